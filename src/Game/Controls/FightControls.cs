using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// The on-screen controls of the fighter: hold buttons "sol" and "sag" at the bottom left, and
/// jump in the middle and the three attacks at the bottom right, all below the fighters' feet. Each
/// names its key, but none is bound: the fighter reads its keys (<see cref="FighterKeys"/>) itself, and a binding
/// would walk at double speed, jump twice or strike again on the key's release; all of them are in
/// the level's key legend. A level whose fighter does nothing but turn and use the level's own
/// weapon shows the walk buttons only, and so does a level whose blows are not how it is won
/// (<paramref name="blows"/> false).
/// </summary>
public static class FightControls
{
    private static readonly Vector2 ActionSize = new(150, 130);

    public static void Add(Scene scene, player fighter, bool walkOnly = false, bool blows = true)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        var keys = scene.Runtime.Keys;
        ArrowButtons.Add<UITrigger>(scene, canvas, FighterKeys.Left, FighterKeys.Right, bindKeys: false);
        if (walkOnly || !blows)
        {
            canvas.Add(KeyLegend.Of(scene, walkOnly ? "turn" : "walk", FighterKeys.Left, FighterKeys.Right));
            return;
        }
        canvas.Add(new KeyLegend(
        [
            KeyUse.Of(keys, "walk", FighterKeys.Left, FighterKeys.Right), KeyUse.Of(keys, "jump", FighterKeys.Jump),
            KeyUse.Of(keys, "punch", FighterKeys.Punch), KeyUse.Of(keys, "kick", FighterKeys.Kick),
            KeyUse.Of(keys, "pose (hits nothing)", FighterKeys.Spin),
        ]));

        Action(scene, canvas, "jump", new Vector2(590, 95), "Jump", FighterKeys.Jump, Palette.Sky, fighter.j);
        Action(scene, canvas, "attack1", new Vector2(845, 95), "Punch", FighterKeys.Punch, Palette.Sun, fighter.A);
        Action(scene, canvas, "attack2", new Vector2(1005, 95), "Kick", FighterKeys.Kick, Palette.Orange, fighter.B);
        Action(scene, canvas, "attack3", new Vector2(1165, 95), "Pose", FighterKeys.Spin, Palette.Pink, fighter.C);
    }

    private static void Action(Scene scene, SceneObject canvas, string name, Vector2 at, string caption, KeyAction key,
        Color fill, Action onClick)
    {
        var button = KeyedButton.Named(scene, name, canvas, at, ActionSize, caption, key, fill.WithAlpha(230), 34);
        button.AddListener(onClick);
    }
}
