using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>The interstitial ad on "Canvas1": loaded on start, shown once the result panel asks and it has loaded.</summary>
public sealed class reklam : Script
{
    private InterstitialAd? reklamObjesi;

    protected override void Start() => YeniReklamAl(null, EventArgs.Empty);

    public void reklam_fonksiyonu() => StartRoutine(ReklamiGoster(), nameof(ReklamiGoster));

    public void YeniReklamAl(object? sender, EventArgs args)
    {
        var ads = Scene.Runtime.Ads;
        if (reklamObjesi is not null) ads.Destroy(reklamObjesi);
        reklamObjesi = ads.CreateInterstitial(GameSettings.AdUnitId);
        reklamObjesi.Closed += YeniReklamAl;
        reklamObjesi.Load(new AdRequest.Builder().Build());
    }

    private IEnumerable<Wait> ReklamiGoster()
    {
        while (true)
        {
            if (reklamObjesi!.IsLoaded())
            {
                reklamObjesi.Show();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
