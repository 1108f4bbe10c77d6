using System.Numerics;

namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>
/// A scene that keeps moving: a falling crate, a script counting its ticks and physics ticks, a
/// routine counting half seconds, a crate destroyed after a second, a sound, an ad loading, and a
/// control "play" bound to J; above it the overlay "menu", holding the control "resume" bound to K
/// and a script counting its own ticks.
/// </summary>
internal sealed class PauseStage
{
    public static readonly Vector2 PlayAt = new(200, 200);
    public static readonly Vector2 ResumeAt = new(900, 500);

    public PauseStage(IAudioOutput? audio = null)
    {
        Runtime = TestRuntime.Of([new SceneDefinition(0, "stage", Build), new SceneDefinition(1, "next", _ => { })], audio: audio);
        Runtime.Start(0);
        Ad = Runtime.Ads.CreateInterstitial("unit");
        Ad.Load(new AdRequest.Builder().Build());
    }

    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public List<string> Log { get; } = [];
    public InterstitialAd Ad { get; }
    public SceneObject Menu { get; private set; } = null!;
    public Recorder Counter { get; private set; } = null!;
    public Recorder MenuScript { get; private set; } = null!;
    public AudioSource Sound { get; private set; } = null!;
    public int Ticks { get; private set; }
    public int PhysicsTicks { get; private set; }
    public int HalfSeconds { get; private set; }

    /// <summary>Everything that moves or counts in the scene, to compare one moment with another.</summary>
    public string Snapshot()
    {
        var crate = Scene.FindAny("crate");
        var body = crate?.Get<RigidBody2D>();
        return string.Join(" | ", $"crate {crate?.Transform.Position} {body?.Velocity}", $"ticks {Ticks}/{PhysicsTicks}",
            $"routine {HalfSeconds}", $"doomed {Scene.FindAny("doomed") is not null}", $"time {Scene.Clock.Time}/{Scene.Clock.Frame}",
            $"ad {Ad.IsLoaded()}", $"sound {Sound.IsPlaying}");
    }

    public void Frames(int count) => Runtime.Frames(count, TestRuntime.Dt);

    private void Build(Scene scene)
    {
        var crate = scene.Create("crate");
        crate.Transform.LocalPosition = new Vector3(0, 5, 0);
        crate.Add(new BoxCollider2D());
        crate.Add(new RigidBody2D());
        scene.Destroy(scene.Create("doomed"), 1f);
        Sound = crate.Add(new AudioSource { Clip = new AudioClip("hum", new float[44100 * 3], 44100) });

        Counter = scene.Record("counter", Log);
        Counter.OnStart = r =>
        {
            Sound.Play();
            r.Run(CountHalfSeconds());
        };
        Counter.OnTick = _ => Ticks++;
        Counter.OnPhysics = _ => PhysicsTicks++;

        var hud = scene.Canvas("hud");
        scene.Control("play", hud, Log, PlayAt).Object.Get<UiRect>()!.BoundKey = Key.J;
        Menu = scene.Canvas("menu", 10);
        var resume = scene.Control("resume", Menu, Log, ResumeAt);
        resume.Object.Get<UiRect>()!.BoundKey = Key.K;
        MenuScript = resume;
    }

    private IEnumerable<Wait> CountHalfSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            HalfSeconds++;
        }
    }
}
