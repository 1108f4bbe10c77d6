using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level32;

/// <summary>
/// Level 32's goal, on the trigger in the board's hole: the ball dropping into the hole wins;
/// the ball falling below <see cref="FallY"/>, off the board, fails, unless it went in first.
/// </summary>
public sealed class level32 : Script
{
    public SceneObject ball = null!;
    public float FallY;
    private bool inHole;

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (other != ball) return;
        inHole = true;
        Panel.başardın = true;
        Object.Get<AudioSource>()?.Play();
    }

    protected override void Tick()
    {
        if (!inHole && ball.Transform.Position.Y < FallY) Panel.GameOver = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
