using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics2D;

public sealed class CrowdAllocationTests
{
    /// <summary>
    /// A crowd pressing in from both sides on the ground, jostling, each throwing a punch volume on
    /// and off every half second that lands on its neighbours: contacts are made and broken, shapes
    /// leave their fattened bounds, triggers enter and stay. Once it is under way none of that may
    /// allocate, or a crowd's frames pay for collections.
    /// </summary>
    [Fact]
    public void A_jostling_crowd_throwing_punches_allocates_nothing_a_step_once_under_way()
    {
        var stage = new PhysicsStage();
        stage.At("ground", 0, 0).Add(new BoxCollider2D { Size = new Vector2(60, 1) });
        var brawlers = new List<Brawler>();
        for (int i = 0; i < 80; i++)
        {
            var body = stage.At("brawler", -20 + 40f * i / 79, 1.5f + i % 4 * 2.1f);
            body.Add(new RigidBody2D());
            body.Add(new BoxCollider2D { Size = new Vector2(0.8f, 2) });
            float side = body.Transform.Position.X < 0 ? 1 : -1;
            var fist = stage.At("fist", 0.7f * side, 0.4f, body);
            var volume = fist.Add(new BoxCollider2D { Size = new Vector2(1.4f, 0.6f), IsTrigger = true, Enabled = false });
            brawlers.Add(body.Add(new Brawler { Fist = volume, Side = side, Wait = i % 30 / 60f }));
        }
        var input = new InputFrame();
        for (int i = 0; i < 300; i++) stage.Runtime.Frame(SceneClock.FixedStep, input);

        long allocated = Allocations.LeastOver(3, () =>
        {
            for (int i = 0; i < 100; i++) stage.Runtime.Frame(SceneClock.FixedStep, input);
        });

        Assert.True(brawlers.Sum(b => b.Hits) > 100, $"the punches landed {brawlers.Sum(b => b.Hits)} times");
        Assert.Equal(0, allocated);
    }

    private sealed class Brawler : Script
    {
        private readonly Action endPunch;

        public Brawler() => endPunch = () => Fist.Enabled = false;

        public Collider2D Fist { get; init; } = null!;
        public float Side { get; init; }
        public float Wait { get; set; }
        public int Hits { get; private set; }

        protected internal override void PhysicsTick()
        {
            var body = Object.Get<RigidBody2D>()!;
            body.Velocity = new Vector2(3 * Side, body.Velocity.Y);
        }

        protected internal override void Tick()
        {
            Wait -= FrameTime;
            if (Wait > 0) return;
            Wait = 0.5f;
            Fist.Enabled = true;
            After(0.12f, endPunch);
        }

        protected internal override void OnTriggerEnter2D(SceneObject other) => Hits++;
    }
}
