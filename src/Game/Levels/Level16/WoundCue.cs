using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>On the health bar: each time the fighter loses health, a thwack, and the bar blinks yellow for a moment (unless flashing is reduced).</summary>
public sealed class WoundCue : Script
{
    private const float BlinkSeconds = 0.15f;

    private player fighter = null!;
    private Image fill = null!;
    private AudioSource voice = null!;
    private Color colour;
    private int health;
    private float blink;

    protected override void Start()
    {
        fighter = FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
        fill = Object.Get<Image>()!;
        voice = Object.Get<AudioSource>()!;
        colour = fill.Color;
        health = fighter.can;
    }

    protected override void Tick()
    {
        if (fighter.can < health)
        {
            voice.Play();
            if (!Flashes.Reduced(Scene)) blink = BlinkSeconds;
        }
        health = fighter.can;

        if (blink <= 0) return;
        blink -= FrameTime;
        fill.Color = blink > 0 ? Palette.Sun : colour;
    }
}
