using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public sealed class FrameAllocationTests
{
    [Fact]
    public void Frames_carrying_key_and_pointer_events_allocate_nothing()
    {
        var runtime = TestRuntime.Start(scene =>
        {
            var canvas = scene.Canvas("ui");
            var control = scene.Create("control", canvas);
            control.Add(new UiRect { Size = new Vector2(100, 100) });
        });
        var input = new InputFrame();
        void Fill(int i)
        {
            input.Clear();
            input.PointerMove(new Vector2(i % 200, 50));
            input.KeyDown(Key.A);
            input.KeyUp(Key.A);
        }
        for (int i = 0; i < 8; i++)
        {
            Fill(i);
            runtime.Frame(TestRuntime.Dt, input);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 64; i++)
        {
            Fill(i);
            runtime.Frame(TestRuntime.Dt, input);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(runtime.Input.Released(Key.A));
        Assert.Equal(0, allocated);
    }
}
