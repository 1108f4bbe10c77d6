using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>
/// Level 23, "Cube hop": a runner on a ledge in the sky runs towards a row of cubes and must jump
/// from cube to cube (the button, key T) until it lands on the red one. The cubes lie at x -1 or
/// 0 and the runner at -0.5, where both hold it.
/// </summary>
public static class Level23Scene
{
    public static readonly KeyAction Jump = new("cubeHop.jump", "jump", Key.T);

    public const int MaxStep = 15;

    private const float Lane = -0.5f;
    private const float StartZ = 0;
    private const float LedgeBack = -14;
    // The ledge ends one gap short of the first cube, as a cube would.
    private const float LedgeEnd = level23.FirstCubeZ - level23.CubeSpacing + CubeTemplates.Size / 2;

    public static Level Level { get; } = new(23, "Cube hop", $"Jump ({Jump}) from cube to cube and land on the red one", Build);

    public static void Build(Scene scene) => Build(scene, MaxStep);

    /// <summary>The cube-hopping scene with <paramref name="maxStep"/> ordinary cubes before the red one.</summary>
    public static void Build(Scene scene, int maxStep)
    {
        AddCamera(scene);
        AddLedge(scene);
        AddClouds(scene, level23.FirstCubeZ + level23.CubeSpacing * (maxStep + 4));
        var jumper = AddJumper(scene, maxStep);
        CounterBadge.Add(scene, "jumpsLeft", "Jumps left", () => CubesAhead.Of(jumper, CubeTemplates.Size));
        AddJumpButton(scene, jumper);
        LevelFrame.Add(scene, LevelFrame.BannerLow);
    }

    private static void AddCamera(Scene scene)
    {
        Outdoors.Add(scene, new Vector3(Lane + 1.4f, 8, StartZ - 11.33f), 27, 50, 30, 70,
            new OutdoorView { Yaw = -4, Sun = new Vector3(55, 25, 0) });
    }

    private static void AddLedge(Scene scene)
    {
        var ledge = scene.Create("ledge");
        float length = LedgeEnd - LedgeBack;
        ledge.Transform.LocalPosition = new Vector3(Lane, 0, LedgeBack + length / 2);
        var size = new Vector3(CubeTemplates.Size, CubeTemplates.Size, length);
        ledge.Add(new BoxCollider3D { Size = size, Offset = new Vector3(0, -size.Y / 2, 0) });
        BoxFigure.Add(scene, "look", ledge, Palette.Grass, size).Transform.LocalPosition = new Vector3(0, -size.Y, 0);
    }

    /// <summary>Puffs drifting below and beside the cubes, so the depth and the run's speed read.</summary>
    private static void AddClouds(Scene scene, float untilZ)
    {
        var clouds = scene.Create("clouds");
        int i = 0;
        for (float z = LedgeBack; z < untilZ; z += 6.5f, i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            var at = new Vector3(Lane + side * (5 + i * 7 % 9), -5 - i * 5 % 4, z + i * 3 % 4);
            var cloud = FigureParts.Pivot(clouds, "cloud", at);
            FigureParts.Shape(cloud, "puff", Vector3.Zero, Primitive.Sphere, new Vector3(3.2f, 1.3f, 2.4f), Palette.Paper);
            FigureParts.Shape(cloud, "puffLeft", new Vector3(-1.5f, -0.2f, 0.3f), Primitive.Sphere, new Vector3(2, 0.9f, 1.6f), Palette.Paper);
            FigureParts.Shape(cloud, "puffRight", new Vector3(1.4f, -0.25f, -0.2f), Primitive.Sphere, new Vector3(1.8f, 0.8f, 1.5f), Palette.Paper);
        }
    }

    private static level23 AddJumper(Scene scene, int maxStep)
    {
        var jumper = scene.Create("jumper");
        jumper.Tag = SceneNames.PlayerTag;
        jumper.Transform.LocalPosition = new Vector3(Lane, 0, StartZ);
        jumper.Add(new RigidBody3D { Mass = 1, FreezeRotation = true });
        const float height = RunnerFigure.Height - 0.1f;
        jumper.Add(new BoxCollider3D
        {
            Size = new Vector3(0.6f, height, 0.6f), Offset = new Vector3(0, height / 2, 0), Friction = 0,
        });
        jumper.Add(new BlobShadow { Radius = 0.6f, Darkness = 0.5f });
        jumper.Add(new AudioSource { Volume = 0.8f });
        var figure = RunnerFigure.Add(scene, "figure", jumper, RunnerLook.Hero);
        var hopper = jumper.Add(new level23
        {
            speed = 5, jumph = 1, jumpForce = 8.7f, gravity = 0.2f,
            cube = CubeTemplates.Cube, redCube = CubeTemplates.RedCube, MaxStep = maxStep,
        });
        jumper.Add(new StopRunning { jumper = hopper, figure = figure.Get<AnimationController>()! });
        return hopper;
    }


    private static void AddJumpButton(Scene scene, level23 jumper)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        canvas.Add(KeyLegend.Of(scene, "jump", Jump));
        // The jump key is read by the jumper itself, so it is printed, not bound.
        // Opaque: the clouds drift under this corner and would show through.
        KeyedButton.Add(scene, canvas, "jump", new Vector2(1120, 110), "Jump", Jump, bindKey: false, new Vector2(240, 160), Palette.Sun)
            .Add(new JumpPad { jumper = jumper });
    }
}
