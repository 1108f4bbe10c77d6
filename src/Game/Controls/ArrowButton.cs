using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// A hold button for the car: on "sag" it holds steer right, on "sol" steer left. Every instance
/// also mirrors the steering keys onto the car's flags, whatever its own role.
/// </summary>
public sealed class ArrowButton : Script
{
    private bool sag;
    private bool sol;
    private SceneObject player = null!;
    private readonly HoldLatch latch = new();
    private readonly HoldLatch leftKey = new();
    private readonly HoldLatch rightKey = new();

    // Looked up at every use: the car's script is whatever the "Player" object carries now.
    private f1_car Car => player.Get<f1_car>()!;

    protected override void Start()
    {
        if (Object.Name == "sag") sag = true;
        if (Object.Name == "sol") sol = true;
        player = FindWithTag(SceneNames.PlayerTag)!;
    }

    protected override void Tick()
    {
        int left = leftKey.Follow(Input, ConeCourseScene.SteerLeft, Scene);
        if (left != 0) Car.sol = left > 0;
        int right = rightKey.Follow(Input, ConeCourseScene.SteerRight, Scene);
        if (right != 0) Car.sag = right > 0;
    }

    protected override void OnPointerDown(PointerEvent e) => Steer(latch.Press(Scene));

    protected override void OnPointerUp(PointerEvent e)
    {
        if (latch.Release(Scene)) Steer(false);
    }

    private void Steer(bool on)
    {
        if (sag) Car.sag = on;
        if (sol) Car.sol = on;
    }
}
