namespace LittleLevels.Platform;

/// <summary>The scene's animation controllers, advanced once a frame in the order they were added.</summary>
public sealed class AnimationSystem
{
    private readonly List<AnimationController> controllers = [];

    internal void Add(AnimationController controller) => controllers.Add(controller);

    internal void Remove(AnimationController controller) => controllers.Remove(controller);

    internal void Advance(float dt)
    {
        // Controllers added by this frame's events start next frame.
        int count = controllers.Count;
        for (int i = 0; i < count; i++) controllers[i].Advance(dt);
    }
}
