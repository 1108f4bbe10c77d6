using System.Numerics;

namespace LittleLevels.Platform.Tests.Ads;

/// <summary>
/// A runtime with two bare scenes: scene 0 holds a game canvas with a full-screen button, so a
/// test can tell whether a pointer reached the game beneath a shown ad.
/// </summary>
public sealed class AdStage
{
    public const float Step = 1 / 60f;

    public AdStage(AdClient? ads = null)
    {
        Ads = ads ?? new AdClient();
        Runtime = TestRuntime.Of([new SceneDefinition(0, "game", BuildGame), new SceneDefinition(1, "next", _ => { })], ads: Ads);
        Runtime.Start(0);
    }

    public AdClient Ads { get; }
    public GameRuntime Runtime { get; }
    public int GameClicks { get; private set; }
    public Scene Scene => Runtime.Scene;

    public void Run(int frames) => Runtime.Frames(frames, Step);

    public void Click(Vector2 at)
    {
        Runtime.Frame(input => input.PointerDown(at), Step);
        Runtime.Frame(input => input.PointerUp(at), Step);
    }

    public InterstitialAd LoadedAd()
    {
        var ad = Ads.CreateInterstitial("test-unit");
        ad.Load(new AdRequest.Builder().Build());
        Run(FramesFor(Ads.LoadSeconds) + 1);
        Assert.True(ad.IsLoaded());
        return ad;
    }

    public static int FramesFor(float seconds) => (int)MathF.Round(seconds / Step);

    private void BuildGame(Scene scene)
    {
        var canvas = scene.Create("GameCanvas");
        canvas.Add(new Canvas { SortOrder = 1000 });
        var button = scene.Create("GameButton", canvas);
        button.Transform.LocalPosition = new Vector3(Screen.Centre, 0);
        button.Add(new UiRect { Size = Screen.Size });
        button.Add(new Button()).AddListener(() => GameClicks++);
    }
}
