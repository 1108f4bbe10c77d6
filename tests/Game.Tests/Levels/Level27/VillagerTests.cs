using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level27;

/// <summary><see cref="villagePeople"/> on a patch of ground with the dragon that counts them and a fire to push into them.</summary>
public class VillagerTests
{
    private const float Walk = 2;
    private const float Step = 0.02f;

    private sealed class Village
    {
        public Village(int villagers)
        {
            Runtime = TestRuntime.Start(s =>
            {
                ResultPanel.Add(s);
                var ground = s.Create("ground");
                ground.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
                ground.Add(new BoxCollider3D { Size = new Vector3(200, 1, 200) });
                var dragon = s.Create("dragon");
                dragon.Tag = SceneNames.PlayerTag;
                dragon.Transform.LocalPosition = new Vector3(0, 30, 0);
                dragon.Add(new RigidBody3D { GravityScale = 0 });
                Dragon = dragon.Add(new dragon());
                for (int i = 0; i < villagers; i++) People.Add(Villager(s, new Vector3(i * 20, 0, 0)));
                Fire = s.Create("fire");
                Fire.Transform.LocalPosition = new Vector3(0, 50, 0);
                Fire.Add(new BoxCollider3D { Size = new Vector3(3, 3, 3), IsTrigger = true });
            });
            Frames(1);
        }

        public GameRuntime Runtime { get; }
        public dragon Dragon { get; private set; } = null!;
        public List<villagePeople> People { get; } = [];
        public SceneObject Fire { get; private set; } = null!;

        public void Frames(int count) => Runtime.Frames(count, Step);

        /// <summary>Puts the fire over the villager and takes it away once it has touched; gives the time of the touch.</summary>
        public double Burn(villagePeople villager)
        {
            Fire.Transform.Position = villager.Transform.Position + new Vector3(0, 1, 0);
            Frames(1);
            double touched = Runtime.Scene.Clock.Time;
            Assert.False(villager.Enabled);
            Fire.Transform.Position = new Vector3(0, 50, 0);
            Frames(1);
            return touched;
        }

        public SceneObject Obstacle(string name, Vector3 at)
        {
            var o = Runtime.Scene.Create(name);
            o.Transform.Position = at;
            o.Add(new BoxCollider3D { Size = new Vector3(4, 3, 4) });
            return o;
        }

        private static villagePeople Villager(Scene s, Vector3 at)
        {
            var figure = RunnerFigure.Add(s, "villager", null, RunnerLook.Rival);
            figure.Transform.LocalPosition = at;
            figure.Add(new CapsuleCollider3D { Radius = 0.35f, Height = 1.8f, Offset = new Vector3(0, 0.9f, 0) });
            figure.Add(new RigidBody3D());
            var fire = FlameFigure.Add(s, "flames", figure);
            fire.SetActive(false);
            return figure.Add(new villagePeople { speed = Walk, fire = fire });
        }
    }

    private static float Heading(villagePeople v) => v.Transform.EulerAngles.Y;

    [Fact]
    public void Each_villager_counts_itself_on_the_dragon_and_sets_off_on_a_whole_degree_heading()
    {
        var village = new Village(3);

        Assert.Equal(3, village.Dragon.enemy);
        Assert.All(village.People, v =>
        {
            float yaw = Heading(v);
            Assert.InRange(yaw, 0, 358);
            Assert.Equal(MathF.Round(yaw), yaw, 2);
        });
    }

    [Fact]
    public void A_villager_walks_straight_ahead_at_its_speed()
    {
        var village = new Village(1);
        var walker = village.People[0];
        village.Frames(1);
        var from = walker.Transform.Position;
        var ahead = walker.Transform.Forward;

        village.Frames(50);

        var moved = walker.Transform.Position - from;
        Assert.Equal(Walk, Vector3.Dot(moved, ahead), 1);
        Assert.Equal(0, Vector3.Cross(moved, ahead).Length(), 1);
    }

    [Theory]
    [InlineData("wall", true)]
    [InlineData("ground", false)] // a hump of ground is walked into, not turned from
    public void Bumping_into_anything_but_the_ground_sends_a_villager_off_another_way(string obstacle, bool turns)
    {
        var village = new Village(1);
        var walker = village.People[0];
        float heading = Heading(walker);
        village.Obstacle(obstacle, walker.Transform.Position + walker.Transform.Forward * 3.2f + new Vector3(0, 1.5f, 0));

        village.Frames(100);

        Assert.Equal(turns, Heading(walker) != heading);
    }

    [Fact]
    public void Caught_in_fire_a_villager_stops_falls_burns_is_counted_once_and_is_gone_six_seconds_later()
    {
        var village = new Village(2);
        var victim = village.People[0];

        double touched = village.Burn(victim);
        var where = victim.Transform.Position;
        village.Frames(50);

        Assert.False(victim.Enabled);
        Assert.True(victim.Object.Get<AnimationController>()!.GetBool(RunnerFigure.DieParameter));
        Assert.True(victim.fire.ActiveSelf);
        Assert.Equal(where.X, victim.Transform.Position.X, 2);
        Assert.Equal(where.Z, victim.Transform.Position.Z, 2);
        Assert.Equal(1, village.Dragon.enemy);

        village.Burn(victim); // a second fire replays the death but does not count it again
        Assert.Equal(1, village.Dragon.enemy);
        Assert.False(village.Runtime.Panel().başardın);

        while (village.Runtime.Scene.Clock.Time < touched + 5.95) village.Frames(1);
        Assert.False(victim.Object.IsDestroyed);
        village.Frames(5);
        Assert.True(victim.Object.IsDestroyed);
    }

    [Fact]
    public void The_last_villager_to_burn_wins_the_level()
    {
        var village = new Village(2);

        village.Burn(village.People[1]);
        Assert.False(village.Runtime.Panel().başardın);
        village.Burn(village.People[0]);

        Assert.Equal(0, village.Dragon.enemy);
        Assert.True(village.Runtime.Panel().başardın);
        Assert.False(village.Runtime.Panel().GameOver);
    }
}
