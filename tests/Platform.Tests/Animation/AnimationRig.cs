using System.Numerics;

namespace LittleLevels.Platform.Tests.Animation;

/// <summary>
/// A running empty scene with one animated object, advanced in frames of 1/16 s so clip times
/// land exactly on binary fractions.
/// </summary>
internal sealed class AnimationRig
{
    public const float Frame = 0.0625f;

    public AnimationRig(ControllerDefinition definition, params string[] childPaths)
    {
        Runtime = TestRuntime.Start(_ => { });
        Actor = Scene.Create("actor");
        foreach (var path in childPaths) AddPath(path);
        Controller = Actor.Add(new AnimationController { Definition = definition });
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public SceneObject Actor { get; }
    public AnimationController Controller { get; }

    public void Frames(int count = 1) => Runtime.Frames(count, Frame);

    /// <summary>Creates "a/b/c" under the actor, reusing parts that exist.</summary>
    public SceneObject AddPath(string path)
    {
        var o = Actor;
        foreach (var name in path.Split('/'))
            o = o.Children.FirstOrDefault(c => c.Name == name) ?? Scene.Create(name, o);
        return o;
    }

    public SceneObject Child(string path) => path.Split('/').Aggregate(Actor, (o, name) => o.Children.Single(c => c.Name == name));

    public static Vector3 X(float x) => new(x, 0, 0);
}
