using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// A hold button for the car: on "sag" it holds steer right, on "sol" steer left. Every instance
/// also mirrors the keys A and D onto the car's flags, whatever its own role.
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
        if (Input.Pressed(Key.A)) Car.sol = true;
        if (Input.Released(Key.A)) Car.sol = false;
        if (Input.Pressed(Key.D)) Car.sag = true;
        if (Input.Released(Key.D)) Car.sag = false;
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
