using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>
/// Level 15: four parrots' fullness bars drain, each at its own rate; food button i (a child of
/// "zygon") feeds parrot i (a child of "parrot"). Every two seconds or so two buttons swap places
/// and the fastest drain moves to another parrot. A bar at exactly 0 fails; lasting the time wins.
/// </summary>
public sealed class level15 : Script
{
    public const float Full = 100;
    private const float DrainStep = 2.5f;
    private const float EatingSeconds = 0.5f;
    private const int Fastest = 4;

    public List<Vector3> FirstPos = new();
    public List<Button> FoodButtons = new();
    public List<UiRect> parrots = new();
    public List<float> degerler = new();
    public int yiyecek_İ;
    public EventSystem eve = null!;
    private float süre;
    private float targetSüre;
    public float eksiHiz;
    public float artıHiz;
    public List<int> eksiHizlar1 = new();
    public List<int> hizSiralama = new();
    private int dört4 = 3;
    public float timeE;
    public float TargetTimeE;
    public float tapSec;
    public AudioClip yemek = null!;

    protected override void Start()
    {
        Find("player2")!.Get<AnimationController>()!.SetBool("yemek", true);

        var zygon = Find("zygon")!;
        for (int i = 0; i < zygon.ChildCount; i++)
        {
            var button = zygon.GetChild(i).Get<Button>()!;
            FoodButtons.Add(button);
            FirstPos.Add(button.Transform.Position);
        }
        foreach (var button in FoodButtons) button.AddListener(food_button);

        var parrot = Find("parrot")!;
        for (int i = 0; i < parrot.ChildCount; i++)
        {
            parrots.Add(parrot.GetChild(i).GetChild(0).GetChild(0).Get<UiRect>()!);
            degerler.Add(0);
            degerler[i] = Full;
        }

        hizSiralama.AddRange([0, 1, 2, 3]);
        targetSüre = Random.Range(2, 4);
        eksiHizlar1 = hizSiralama;
    }

    /// <summary>A food button was clicked: the current selection tells which parrot it feeds.</summary>
    public void food_button()
    {
        tapSec = 0;
        for (int i = 0; i < FoodButtons.Count; i++)
        {
            if (FoodButtons[i].Object != eve.CurrentSelection) continue;
            // Below full a tap adds the whole portion, so a bar can go past 100 until the next tap.
            if (degerler[i] < Full) degerler[i] += artıHiz;
            else degerler[i] = Full;
        }
    }

    protected override void Tick()
    {
        Eat();

        var panel = ResultPanel.Of(Scene);
        // Once decided, the clock and the bars stop where they are.
        if (panel.Decided) return;
        timeE += FrameTime;
        if (timeE > TargetTimeE)
        {
            panel.başardın = true;
        }
        else
        {
            foreach (float fullness in degerler)
                if (fullness == 0) panel.GameOver = true;
        }

        Drain();

        if (süre < targetSüre)
        {
            süre += FrameTime;
            return;
        }
        if (panel.Decided) return;
        Reshuffle();
    }

    /// <summary>For half a second after a tap the eating sound plays and the character eats.</summary>
    private void Eat()
    {
        var audio = Object.Get<AudioSource>()!;
        var eater = FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!;
        if (tapSec < EatingSeconds)
        {
            tapSec += FrameTime;
            if (!audio.IsPlaying) audio.PlayOneShot(yemek);
            eater.SetBool("yemek", true);
        }
        else
        {
            audio.Stop();
            eater.SetBool("yemek", false);
        }
    }

    /// <summary>Shows each bar, then drains it; a bar that went below 0 is set to exactly 0 a frame later.</summary>
    private void Drain()
    {
        for (int i = 0; i < parrots.Count; i++)
        {
            var bar = parrots[i].Transform;
            var scale = bar.LocalScale;
            bar.LocalScale = new Vector3(degerler[i] / Full, scale.Y, scale.Z);
            if (degerler[i] > 0) degerler[i] -= FrameTime * (eksiHizlar1[i] + 1) * DrainStep;
            else degerler[i] = 0;
        }
    }

    /// <summary>Swaps two food buttons and moves the fastest drain; equal draws wait for the next frame.</summary>
    private void Reshuffle()
    {
        int a = Random.Range(0, 4);
        int b = Random.Range(0, 4);
        if (a == b) return;

        var at = FoodButtons[a].Transform.Position;
        FoodButtons[a].Transform.Position = FoodButtons[b].Transform.Position;
        FoodButtons[b].Transform.Position = at;
        targetSüre = 2;
        süre = 0;

        // Each test looks at the parrot holding the fastest drain as the tests before it left it.
        int m = dört4;
        if (m == 0) m = GiveFastest(m, Random.Range(1, 4));
        if (m == 1) m = GiveFastest(m, Random.Range(2, 4));
        if (m == 2) m = GiveFastest(m, Random.Range(0, 2));
        if (m == 3) GiveFastest(m, Random.Range(0, 3));
    }

    private int GiveFastest(int from, int to)
    {
        int level = eksiHizlar1[to];
        eksiHizlar1[to] = Fastest;
        eksiHizlar1[from] = level;
        dört4 = to;
        return to;
    }
}
