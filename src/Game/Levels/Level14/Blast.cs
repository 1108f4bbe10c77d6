using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>Short-lived bursts: fire where a bomb hits a village, dust where one hits bare ground.</summary>
internal static class Blast
{
    public const float Seconds = 0.5f;

    public static readonly Template Fire = Burst("fireBlast", 1.6f, Palette.Orange, Palette.Sun);
    public static readonly Template Dust = Burst("dustPuff", 0.9f, Palette.Stone, Palette.Paper);

    /// <summary>Copies a burst at <paramref name="at"/> that removes itself once it has faded.</summary>
    public static void At(Scene scene, Template burst, Vector3 at) => scene.Destroy(scene.Instantiate(burst, at), Seconds);

    private static Template Burst(string name, float size, Color outer, Color inner)
    {
        var clip = new AnimationClip("burst", Seconds, loop: false)
            .Scale("ring", (0, new Vector3(0.3f, 0.3f, 1)), (Seconds, new Vector3(1.4f, 1.4f, 1)))
            .Tint("ring", (0, outer), (Seconds, outer.WithAlpha(0)))
            .Scale("core", (0, new Vector3(0.2f, 0.2f, 1)), (Seconds * 0.4f, Vector3.One), (Seconds, new Vector3(0.6f, 0.6f, 1)))
            .Tint("core", (0, inner), (Seconds, inner.WithAlpha(0)));
        var controller = new ControllerDefinition(name).Layer("base", 1, layer => layer.State("burst", clip));
        return new Template(name, root =>
        {
            Rig.Part(root, "ring", Vector2.Zero, SpriteShape.Circle, new Vector2(size, size), outer, 60).Get<Sprite>()!.OutlineWidth = 0;
            Rig.Part(root, "core", Vector2.Zero, SpriteShape.Circle, new Vector2(size * 0.6f, size * 0.6f), inner, 61).Get<Sprite>()!.OutlineWidth = 0;
            root.Add(new AnimationController { Definition = controller });
        });
    }
}
