using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level03;

/// <summary>
/// Level 3's arm: the fighter's front fist becomes "kol", a trigger volume on a body of its own
/// with <see cref="level3"/>, joined to the shoulder by an arm that stretches after it. A
/// full-screen drag surface behind the controls carries the dragging <see cref="level3"/>;
/// the arrow keys drag it too.
/// </summary>
public static class LongArm
{
    /// <summary>World units the arm stretches for each screen pixel dragged: what a drag gave at 60 frames a second.</summary>
    public const float ReachPerPixel = 1 / 60f;

    /// <summary>The arrow keys' drag range in screen pixels; with the key stick's overshoot the arm reaches 5 units.</summary>
    public const float ArrowReach = 250;

    private static readonly Vector2 ArmCard = new(640, 85);

    public static SceneObject Add(Scene scene, SceneObject fighter)
    {
        var arm = fighter.FindDescendant("armF")!;
        var fist = arm.FindDescendant("fist")!;
        var armSprite = arm.Get<Sprite>()!;
        var fistSprite = fist.Get<Sprite>()!;
        armSprite.Enabled = false;
        fistSprite.Enabled = false;

        var kol = scene.Create("kol", fist);
        kol.Layer = PhysicsLayers.Fighter;
        kol.Add(new RigidBody2D { Type = BodyType.Kinematic });
        kol.Add(new BoxCollider2D { Size = new Vector2(0.45f, 0.45f), IsTrigger = true });
        // A little bigger than a fist at rest, so the stretched arm ends in a clear blow.
        kol.Add(new Sprite { Shape = SpriteShape.Circle, Size = new Vector2(0.36f, 0.36f), Color = fistSprite.Color, Order = fistSprite.Order + 1, OutlineWidth = fistSprite.OutlineWidth });
        kol.Add(new AudioSource { Clip = ArmSounds.Slap, Volume = 0.8f });
        kol.Add(new level3 { kol = kol });

        var stretch = scene.Create("longArm", fighter);
        stretch.Add(new Sprite { Shape = SpriteShape.Capsule, Color = armSprite.Color, Order = armSprite.Order, OutlineWidth = armSprite.OutlineWidth });
        stretch.Add(new LimbStretch { From = arm, To = kol, Width = armSprite.Size.X });

        var canvas = Ui.Canvas(scene, "dragArea", 5);
        var surface = UiObjects.Rect(scene, "dragSurface", canvas, Screen.Centre, Screen.Size);
        var rect = surface.Get<UiRect>()!;
        rect.RaycastTarget = true;
        surface.Add(new KeyStick
        {
            Rest = Screen.Centre, Range = ArrowReach, Speed = ArrowReach * KeyStick.Overshoot / 0.3f,
            Keys = [StickKeys.Arrows.Of(scene.Runtime.Keys)],
        });
        surface.Add(new KeyLegend([KeyUse.Of(scene.Runtime.Keys, "stretch arm", StickKeys.Arrows)]));
        surface.Add(new AudioSource { Clip = ArmSounds.Stretch, Volume = 0.8f });
        surface.Add(new level3 { kol = kol });
        // The arrows work the whole screen, so their cap sits on a card of its own that takes no pointer.
        var card = Ui.Panel(scene, "armKeys", canvas, ArmCard, new Vector2(300, 110), Palette.Paper.WithAlpha(225), outline: 4);
        Ui.Text(scene, "armCaption", card, new Vector2(0, 24), new Vector2(290, 40), "Drag: stretch the arm", 26, Palette.Ink, bold: true);
        KeyCap.Add(scene, card, new Vector2(0, -22), KeyCaption.Of(scene.Runtime.Keys, StickKeys.Arrows));
        return kol;
    }
}
