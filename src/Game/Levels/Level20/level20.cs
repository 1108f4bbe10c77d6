using System.Globalization;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level20;

/// <summary>
/// Level 20, on the walking character: each press of the right hold button freezes its walk or
/// lets it go on. Frozen while overlapping "kadın", it steals a kiss; the third kiss wins. The
/// walk's last frame calls <see cref="event_"/>, the failure.
/// </summary>
public sealed class level20 : Script
{
    private const string Kissing = "New Bool";
    private const string Blush = "muck";
    internal const int Kisses = 3;
    private const float KissSeconds = 0.5f;

    public Sprite[] sprites = new Sprite[3];
    public int puan;
    public Label tex = null!;
    public bool butonAlındı;
    public bool puanArtır;
    public bool puanArtır2;
    public AudioClip kissSoundEffect = null!;
    public AnimationController kadın = null!;

    private AnimationController anim = null!;
    private AudioSource voice = null!;

    protected override void Start()
    {
        anim = Object.Get<AnimationController>()!;
        voice = Object.Get<AudioSource>()!;
        ShowScore();
    }

    protected override void Tick()
    {
        // One press, one toggle, however long it is held.
        if (!Object.Get<player>()!.sag)
        {
            butonAlındı = false;
        }
        else if (!butonAlındı)
        {
            anim.Enabled = !anim.Enabled;
            butonAlındı = true;
            Log("sagg");
        }

        if (anim.GetBool(Kissing)) StartRoutine(kiss());

        if (!puanArtır) return;
        puan++;
        ShowScore();
        kadın.SetBool(Blush, true);
        voice.PlayOneShot(kissSoundEffect);
        anim.SetBool(Kissing, true);
        anim.Enabled = true;
        puanArtır = false;
    }

    protected override void OnTriggerStay2D(SceneObject other)
    {
        if (other.Name == "kadın" && !anim.Enabled && !Panel.GameOver) puanArtır = true;
    }

    /// <summary>The failure event at the end of the walk: the happy face goes, a tear comes.</summary>
    public void event_()
    {
        sprites[0].Enabled = false;
        sprites[1].Enabled = false;
        sprites[2].Enabled = true;
        Panel.GameOver = true;
    }

    /// <summary>Started on every frame of a kiss; each ends it half a second after its own start.</summary>
    private IEnumerable<Wait> kiss()
    {
        yield return Wait.Seconds(KissSeconds);
        kadın.SetBool(Blush, false);
        if (puan >= Kisses) Panel.başardın = true;
        else anim.SetBool(Kissing, false);
    }

    private void ShowScore() => tex.Text = puan.ToString(CultureInfo.InvariantCulture) + "/" + Kisses.ToString(CultureInfo.InvariantCulture);

    private butonlar Panel => ResultPanel.Of(Scene);
}
