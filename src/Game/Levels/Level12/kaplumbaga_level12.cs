using System.Globalization;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level12;

/// <summary>
/// Level 12's one script on three objects. On the turtle (the one without an image) it starts an
/// attack at random moments, shows the attacks left and fails the level when the character touches
/// it; on the buttons "sol" (up) and "sag" (down) it moves the character while held. Every
/// instance also reads W and S.
/// </summary>
public sealed class kaplumbaga_level12 : Script
{
    private const string Direction = "yön";
    private const float Falling = 3;

    public int yön;
    public AnimationController anim = null!;
    private float time;
    private float targetTime = 5;
    public bool thisİsKamlumbaga;
    public bool yukarı;
    public bool aşağı;
    public Transform yukarıEuler = null!;
    public Transform asagıEuler = null!;
    public Label tex = null!;
    public int sayi;
    private readonly HoldLatch latch = new();
    private readonly HoldLatch jumpKey = new();
    private readonly HoldLatch duckKey = new();

    protected override void Start()
    {
        if (Object.Get<Image>() is null)
        {
            thisİsKamlumbaga = true;
            anim = Object.Parent!.Get<AnimationController>()!;
            tex.Text = sayi.ToString(CultureInfo.InvariantCulture);
        }
        if (Object.Name == "sag") aşağı = true;
        if (Object.Name == "sol") yukarı = true;
    }

    protected override void Tick()
    {
        if (thisİsKamlumbaga && !Panel.Decided) olasılık();

        int jump = jumpKey.Follow(Input, Level12Scene.Jump, Scene);
        if (jump > 0) Jump();
        int duck = duckKey.Follow(Input, Level12Scene.Duck, Scene);
        if (duck > 0) Move(1);
        if (jump < 0 || duck < 0) LetGo();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!latch.Press(Scene))
        {
            LetGo();
            return;
        }
        if (yukarı) Jump();
        if (aşağı) Move(1);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (latch.Release(Scene)) LetGo();
    }

    private void Jump()
    {
        Move(2);
        Gravity(0);
    }

    private void LetGo()
    {
        Move(0);
        Gravity(Falling);
    }

    protected override void OnCollisionEnter2D(SceneObject other)
    {
        if (other.Tag != SceneNames.PlayerTag) return;
        Panel.GameOver = true;
        Gravity(Falling);
    }

    /// <summary>The turtle's attack timer: "yön" holds 1 or 2 for one frame when an attack starts, 0 otherwise.</summary>
    private void olasılık()
    {
        if (time < targetTime)
        {
            time += FrameTime;
            anim.SetInteger(Direction, 0);
            return;
        }
        time = 0;
        targetTime = Random.Range(0.2f, 4f);
        anim.SetInteger(Direction, Random.Range(1, 3));
        Object.Get<AudioSource>()!.Play();
    }

    private butonlar Panel => ResultPanel.Of(Scene);

    // The character is looked up anew for every move.
    private void Move(int direction) => FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!.SetInteger(Direction, direction);

    private void Gravity(float scale) => FindWithTag(SceneNames.PlayerTag)!.Get<RigidBody2D>()!.GravityScale = scale;
}
