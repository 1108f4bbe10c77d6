using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>
/// Level 25, "Box it": eight toys lie on the floor of a closed room and a hungry box stands at its
/// right. Every click blasts all the toys away from the point clicked; the box eats those that
/// fall in, and the level is won when it has eaten them all.
/// </summary>
public static class Level25Scene
{
    public const float Force = 400;
    // Against the right wall, so a toy flung past the box drops into it.
    public const float BoxX = ToyRoom.InnerHalfWidth - ToyBox.Width / 2 - ToyBox.Wall;

    private static readonly float[] ToysAt = [-7.5f, -6.2f, -4.9f, -3.6f, -2.3f, -1f, 0.3f, 1.6f];

    public static Level Level { get; } = new(25, "Box it", $"Click beside the toys to blast them into the box", Build);

    public static void Build(Scene scene) => Build(scene, ToysAt.Select(x => new Vector2(x, ToyRoom.FloorTop + 0.5f)));

    /// <summary>The blast room with toys at <paramref name="toys"/>; <paramref name="extras"/> adds what else stands in it.</summary>
    public static void Build(Scene scene, IEnumerable<Vector2> toys, Action<Scene>? extras = null)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.Add(new Camera { Orthographic = true, Background = ToyRoom.Wallpaper });
        var blaster = camera.Add(new level25 { force = Force });

        ToyRoom.Add(scene);
        extras?.Invoke(scene);
        ToyBox.Add(scene, new Vector2(BoxX, ToyRoom.FloorTop));
        int number = 0;
        foreach (var at in toys) Toys.Add(scene, at, number++);
        BlastBurst.Add(scene, blaster);
        CounterBadge.Add(scene, "toysLeft", "Toys left", () => blaster.items.Count);
        LevelFrame.Add(scene);
    }
}
