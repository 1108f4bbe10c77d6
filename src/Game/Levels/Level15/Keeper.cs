using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>The bird keeper tagged "Player", with a bag of seed; while its "yemek" is on it tosses seed up to the branch.</summary>
internal static class Keeper
{
    private static readonly RigLook Look = new(Palette.Skin, Palette.GrassDark, Palette.EarthDark, Palette.Sun, Palette.Ink);

    private static readonly ControllerDefinition Toss = new ControllerDefinition("keeper")
        .Bool("yemek")
        .Layer("base", 1, layer => layer
            .State("stand", new RigAnimation("stand", 1.4f, true, 1)
                .Turn(Rig.ArmFront, (0, 15), (0.7f, 20), (1.4f, 15))
                .Turn(Rig.ArmBack, (0, 35))
                .Build())
            .State("toss", new RigAnimation("toss", 0.25f, true, 1)
                .Turn(Rig.ArmFront, (0, 20), (0.12f, 160), (0.25f, 20))
                .Turn(Rig.ArmBack, (0, 35))
                .Turn(Rig.Body, (0, 0), (0.12f, -6), (0.25f, 0))
                .Build())
            .Transition("stand", "toss", Condition.IsTrue("yemek"))
            .Transition("toss", "stand", Condition.IsFalse("yemek")));

    public static SceneObject Add(Scene scene, Vector2 feet)
    {
        var root = scene.Create("keeper");
        root.Tag = SceneNames.PlayerTag;
        root.Transform.LocalPosition = new Vector3(feet.X, feet.Y + 1, 0);
        Rig.Add(root, Look, 1, 20);
        Rig.Part(root.FindDescendant("armB")!, "bag", new Vector2(0.05f, -0.75f), SpriteShape.RoundedBox, new Vector2(0.42f, 0.5f), Palette.Earth, 19);
        root.Add(new AnimationController { Definition = Toss });
        return root;
    }
}
