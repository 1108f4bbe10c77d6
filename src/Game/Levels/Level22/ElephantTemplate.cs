using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>
/// The charging elephant the player's runner copies in at the elephants' height: its first child
/// "GEO" is the figure, standing on the ground below the root, and a trigger box around the body
/// tramples any runner it meets. It trumpets as it sets off.
/// </summary>
public static class ElephantTemplate
{
    public static readonly Template Template = new("elephant", Build);

    private static void Build(SceneObject root)
    {
        var figure = ElephantFigure.Add(root.Scene, level22.HazardChild, root, Palette.Stone, Palette.Paper);
        figure.Transform.LocalPosition = new Vector3(0, -level22.ElephantHeight, 0);
        figure.Add(new BlobShadow { Radius = 1.9f, Darkness = 0.45f });
        // The body and the head; the ears and the trunk's tip may brush past.
        root.Add(new BoxCollider3D
        {
            Size = new Vector3(2, ElephantFigure.Height, 4.2f),
            Offset = new Vector3(0, ElephantFigure.Height / 2 - level22.ElephantHeight, 0.3f),
            IsTrigger = true,
        });
        root.Add(new AudioSource { Volume = 0.75f });
        root.Add(new ElephantCall());
    }
}
