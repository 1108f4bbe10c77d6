using System.Numerics;

namespace LittleLevels.Platform.Tests.Animation;

public sealed class AllocationTests
{
    [Fact]
    public void Advancing_poses_events_and_transitions_allocates_nothing()
    {
        var walk = new AnimationClip("walk", 0.25f, loop: true)
            .Position("leg", (0, Vector3.Zero), (0.25f, Vector3.One))
            .Euler("leg/foot", (0, Vector3.Zero), (0.25f, new Vector3(0, 90, 0)))
            .Tint("leg", (0, Color.Black), (0.25f, Color.White))
            .Event(0.125f, nameof(EventTarget.Step));
        var wave = new AnimationClip("wave", 0.5f, loop: true).Scale("leg", (0, Vector3.One), (0.5f, Vector3.One * 2));
        var log = new List<string>(capacity: 1024);
        var rig = new AnimationRig(new ControllerDefinition("c").Bool("walk")
            .Layer("base", 1, l => l.State("idle", walk).State("walk", walk, () => new RecordingHook(log, "w"))
                .Transition("idle", "walk", Condition.IsTrue("walk"))
                .TransitionAtEnd("walk", "idle"))
            .Layer("top", 0.5f, l => l.State("wave", wave)), "leg/foot");
        rig.Child("leg").Add(new Sprite());
        var target = rig.Actor.Add(new EventTarget());
        rig.Controller.SetBool("walk", true);
        rig.Frames(8);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 64; i++)
        {
            rig.Controller.SetBool("walk", i % 2 == 0);
            rig.Scene.Animation.Advance(AnimationRig.Frame);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(target.Steps > 8);
        Assert.Contains("exit w", log);
        Assert.Equal(0, allocated);
    }
}
