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
        if (Input.Pressed(ConeCourseScene.SteerLeft)) Car.sol = true;
        if (Input.Released(ConeCourseScene.SteerLeft)) Car.sol = false;
        if (Input.Pressed(ConeCourseScene.SteerRight)) Car.sag = true;
        if (Input.Released(ConeCourseScene.SteerRight)) Car.sag = false;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (sag) Car.sag = true;
        if (sol) Car.sol = true;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (sag) Car.sag = false;
        if (sol) Car.sol = false;
    }
}
