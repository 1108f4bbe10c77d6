using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level37;

/// <summary>
/// A little tug that shoves the iceberg, floating with its waterline at its root and facing right.
/// Its controller, off until the push starts, rocks the hull, puffs smoke and throws the two
/// splashes "splashA" and "splashB" up behind it in turn.
/// </summary>
public static class Tugboat
{
    private const float Beat = 0.5f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("tug")
        .Layer("base", 1, layer => layer.State("push", new AnimationClip("push", Beat, loop: true)
            .Rotation("hull", (0, -4), (Beat / 2, 3), (Beat, -4))
            .Visible("splashA", (0, true), (Beat / 2, false))
            .Visible("splashB", (0, false), (Beat / 2, true))
            .Position("smoke", (0, new Vector3(-0.4f, 1.9f, 0)), (Beat, new Vector3(-0.7f, 2.8f, 0)))
            .Scale("smoke", (0, new Vector3(0.5f)), (Beat, new Vector3(1.2f)))));

    /// <summary>The tug under <paramref name="parent"/>; its controller starts switched off and its splashes hidden.</summary>
    public static SceneObject Add(Scene scene, SceneObject parent, Vector3 at, int order)
    {
        var tug = scene.Create("tug", parent);
        tug.Transform.LocalPosition = at;
        var hull = Rig.Part(tug, "hull", new Vector2(0, 0.1f), SpriteShape.RoundedBox, new Vector2(3, 0.9f), Palette.Red, order + 2);
        Rig.Part(hull, "band", new Vector2(0, 0.3f), SpriteShape.Box, new Vector2(3, 0.16f), Palette.Paper, order + 3);
        Rig.Part(hull, "cabin", new Vector2(-0.3f, 0.85f), SpriteShape.RoundedBox, new Vector2(1.3f, 0.9f), Palette.Paper, order + 1);
        Rig.Part(hull, "window", new Vector2(-0.05f, 0.9f), SpriteShape.RoundedBox, new Vector2(0.45f, 0.35f), Palette.Sky, order + 2);
        Rig.Part(hull, "funnel", new Vector2(-0.55f, 1.45f), SpriteShape.Box, new Vector2(0.35f, 0.6f), Palette.Ink, order + 1);
        Rig.Part(hull, "tyre", new Vector2(1.5f, 0.05f), SpriteShape.Circle, new Vector2(0.5f, 0.5f), Palette.Ink, order + 4);
        Rig.Part(tug, "smoke", new Vector2(-0.4f, 1.9f), SpriteShape.Circle, new Vector2(0.6f, 0.5f), Palette.Stone, order);
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("splashA", -1.7f), ("splashB", -2.2f)])
            Rig.Part(tug, name, new Vector2(x, 0.1f), SpriteShape.Circle, new Vector2(0.7f, 0.55f), Palette.Paper, order + 5)
                .Get<Sprite>()!.Enabled = false;
        tug.Add(new AnimationController { Definition = Controller, Enabled = false });
        tug.Add(new AudioSource { Clip = TugSounds.Chug, Volume = 0.8f });
        return tug;
    }
}
