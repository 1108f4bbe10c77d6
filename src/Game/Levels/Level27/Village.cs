using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// The village of level 27 on a wide meadow: cottages and trees inside a low stone wall that
/// keeps the villagers in, and hills all round on the horizon. The meadow and the square are
/// "ground", which the villagers walk on without turning.
/// </summary>
public static class Village
{
    public const float Radius = 23;
    private const int WallSegments = 28;
    private const float WallHeight = 1.2f;

    private static readonly (float Bearing, float Yaw, Vector3 Size, Color Walls, Color Roof)[] Houses =
    [
        (20, 200, new(6, 3.2f, 4.5f), Palette.Paper, Palette.Red),
        (92, 270, new(5, 3, 4), Palette.Sun.Mix(Palette.Paper, 0.6f), Palette.Crimson),
        (164, 345, new(5.5f, 3, 4.2f), Palette.Paper, Palette.EarthDark),
        (236, 55, new(6.5f, 3.4f, 4.6f), Palette.Pink.Mix(Palette.Paper, 0.6f), Palette.Red),
        (308, 130, new(5, 3.6f, 4), Palette.Stone.Mix(Palette.Paper, 0.5f), Palette.Navy),
    ];

    private const float HouseRing = 12;

    private static readonly Vector2[] Trees =
    [
        new(0, 0), new(-40, 12), new(42, -8), new(-36, -38), new(38, 36), new(8, -45), new(-12, 44), new(45, 30),
        new(-48, -10), new(30, -42),
    ];

    public static void Add(Scene scene)
    {
        Ground(scene, new Vector3(1000, 1, 1000), 0, Palette.Grass, 4);
        Square(scene);
        Wall(scene);
        foreach (var (bearing, yaw, size, walls, roof) in Houses)
        {
            var house = HouseFigure.Add(scene, "house", null, walls, roof, size);
            house.Transform.LocalPosition = Around(bearing, HouseRing);
            house.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            house.Add(new BoxCollider3D { Size = size, Offset = new Vector3(0, size.Y / 2, 0) });
        }
        foreach (var at in Trees)
        {
            var tree = TreeFigure.Add(scene, "tree", null, Palette.GrassDark, 6);
            tree.Transform.LocalPosition = new Vector3(at.X, 0, at.Y);
            tree.Add(new CapsuleCollider3D { Radius = 0.6f, Height = 6, Offset = new Vector3(0, 3, 0) });
        }
        Hills(scene);
    }

    private static void Ground(Scene scene, Vector3 size, float top, Color color, float checker)
    {
        var ground = scene.Create("ground");
        ground.Transform.LocalPosition = new Vector3(0, top - size.Y / 2, 0);
        ground.Add(new Shape3D { Size = size, Color = color, Checker = checker, Wireframe = false });
        ground.Add(new BoxCollider3D { Size = size });
    }

    /// <summary>The trodden earth inside the wall, a flat disc; the meadow beneath it is what the villagers stand on.</summary>
    private static void Square(Scene scene)
    {
        var square = scene.Create("square");
        square.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        square.Add(new Shape3D { Primitive = Primitive.Cylinder, Size = new Vector3(2 * Radius, 0.04f, 2 * Radius),
            Color = Palette.Earth.Mix(Palette.Sun, 0.35f), Checker = 2, Wireframe = false });
    }

    /// <summary>A round low wall: the villagers slide along it rather than sticking in a corner.</summary>
    private static void Wall(Scene scene)
    {
        float length = 2 * MathF.PI * Radius / WallSegments + 0.5f;
        for (int i = 0; i < WallSegments; i++)
        {
            float bearing = i * 360f / WallSegments;
            var wall = WallFigure.Add(scene, "wall", null, Palette.Stone, length, WallHeight, 0.6f);
            wall.Transform.LocalPosition = Around(bearing, Radius);
            wall.Transform.LocalEulerAngles = new Vector3(0, bearing, 0);
            wall.Add(new BoxCollider3D { Size = new Vector3(length, WallHeight, 0.6f), Offset = new Vector3(0, WallHeight / 2, 0) });
        }
    }

    private static Vector3 Around(float bearing, float distance) =>
        Vector3.Transform(new Vector3(0, 0, distance), Angles.FromEuler(0, bearing, 0));

    /// <summary>Round green hills on the horizon, far enough off to sit half in the haze.</summary>
    private static void Hills(Scene scene)
    {
        for (int i = 0; i < 14; i++)
        {
            float yaw = i * 360f / 14 + (i % 3) * 7;
            float distance = 150 + (i % 4) * 18;
            var at = Vector3.Transform(new Vector3(0, 0, distance), Angles.FromEuler(0, yaw, 0));
            var hill = scene.Create("hill");
            hill.Transform.LocalPosition = at;
            float size = 50 + (i % 5) * 12;
            hill.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(size * 1.6f, size * 0.8f, size),
                Color = i % 2 == 0 ? Palette.GrassDark : Palette.GrassDark.Mix(Palette.Sky, 0.25f), Wireframe = false });
            hill.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        }
    }
}
