using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// Level 13's one script in four roles, chosen by object names: the road "yollar" scrolls and
/// fills the progress bar while the control is not held; the watcher "adam_vucut" turns about and
/// now and then looks, failing the level unless the control is held; a mark (child 0
/// "level_13_z") rises while the control is held; any other instance is the control.
/// </summary>
public sealed class level13 : Script
{
    private const float RoadLength = 5369;
    private const float WatcherScale = 10.02916f;
    private static readonly Vector3 MarkSpawn = new(-41.4f, -4.6f, 60);

    private float z;
    private float hiz = 300;
    private bool yollar;
    public SceneObject player = null!;
    public SceneObject kafa = null!;

    /// <summary>
    /// Held or not, shared by every instance; the control lets it go as a visit of the level starts.
    /// One per thread, so that a game warmed up or tested on another thread never holds or lets go
    /// the player's.
    /// </summary>
    [ThreadStatic]
    public static bool zz;
    private readonly HoldLatch latch = new();

    public Transform z1 = null!;
    public Transform z2 = null!;
    public Template az = null!;
    public Template bz = null!;
    private bool level13_z;
    private float time;
    private float targetTime = 1;
    private bool adam_vucut;
    private float yön;
    private float adam_Y;
    private float süre = 5;
    private float zaman;
    private bool bakıyor;
    private Transform vucut = null!;
    public float puan;
    public float puanLimit;
    public Transform canBarı = null!;

    /// <summary>The watcher: seconds until he starts to turn round and look; 0 while he looks.</summary>
    internal float SecondsToLook => bakıyor ? 0 : MathF.Max(0, süre - zaman);

    protected override void Start()
    {
        if (Object.Name == "yollar")
        {
            yollar = true;
            canBarı = Find("canBarı_level13")!.Transform;
        }
        if (Object.ChildCount > 0 && Object.GetChild(0).Name == "level_13_z")
        {
            level13_z = true;
            Destroy(Object, 2);
        }
        if (Object.Name == "adam_vucut")
        {
            adam_vucut = true;
            vucut = Find("vucutt")!.Transform;
        }
        // The hold outlives the scene it was made in: a replay started with the control held in the
        // last visit would sit stuck with an awake kid, so each visit starts let go.
        if (!yollar && !level13_z && !adam_vucut) zz = false;
    }

    protected override void Tick()
    {
        if (adam_vucut) Watch();
        if (yollar) Drive();
        if (level13_z) Rise();
        else if (!yollar && !adam_vucut && zz) SpawnMarks();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!latch.Press(Scene))
        {
            Wake();
            return;
        }
        zz = true;
        time = 1;
        kafa.GetChild(0).Get<Sprite>()!.Enabled = false;
        kafa.GetChild(1).Get<Sprite>()!.Enabled = true;
        kafa.Transform.EulerAngles = z1.EulerAngles;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (latch.Release(Scene)) Wake();
    }

    private void Wake()
    {
        zz = false;
        kafa.GetChild(0).Get<Sprite>()!.Enabled = true;
        kafa.GetChild(1).Get<Sprite>()!.Enabled = false;
        kafa.Transform.EulerAngles = z2.EulerAngles;
    }

    /// <summary>The watcher: turns about at random, then turns fully and looks; caught not holding is a failure.</summary>
    private void Watch()
    {
        var panel = Panel;
        if (!panel.başardın)
        {
            adam_Y = Interpolation.LerpUnclamped(adam_Y, yön * -45, FrameTime * 4);
            var own = Transform.EulerAngles;
            Transform.EulerAngles = new Vector3(own.X, adam_Y, own.Z);
            var body = vucut.EulerAngles;
            vucut.EulerAngles = new Vector3(body.X, Transform.EulerAngles.Y, body.Z);
        }
        if (zaman > süre && !bakıyor)
        {
            bakıyor = true;
            Object.Get<AudioSource>()!.Play();
        }

        if (!bakıyor)
        {
            if (Random.Range(0, 2) == 1)
            {
                if (yön > -0.8f) yön -= 0.1f;
            }
            else if (yön < 0.8f)
            {
                yön += 0.1f;
            }
            zaman += FrameTime;
            return;
        }

        yön = -1;
        float offLook = MathF.Abs(Transform.EulerAngles.Y - 45);
        if (offLook < 3) Transform.LocalScale = new Vector3(-WatcherScale, WatcherScale, WatcherScale);
        if (offLook >= 2) return;
        if (zz)
        {
            zaman = 0;
            bakıyor = false;
            süre = Random.Range(2, 8);
            Transform.LocalScale = new Vector3(WatcherScale, WatcherScale, WatcherScale);
        }
        else if (!panel.başardın)
        {
            panel.GameOver = true;
        }
    }

    /// <summary>The road: scrolls on, and while the control is not held the progress grows to the win.</summary>
    private void Drive()
    {
        yol_Geri_Gitme();
        if (zz) return;
        var panel = Panel;
        if (puan >= puanLimit)
        {
            panel.başardın = true;
        }
        else if (!panel.GameOver)
        {
            puan += FrameTime;
            canBarı.LocalScale = new Vector3(puan / puanLimit, 1, 1);
        }
    }

    private void yol_Geri_Gitme()
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, z);
        z -= FrameTime * hiz;
        if (z <= -RoadLength) z = 0;
    }

    /// <summary>A mark floats up while the control is held and vanishes once it is let go.</summary>
    private void Rise()
    {
        if (zz) Transform.Position += new Vector3(0, 10 * FrameTime, 0);
        else Destroy(Object);
    }

    /// <summary>The control while held: a mark about every second, the first on the hold's second frame.</summary>
    private void SpawnMarks()
    {
        if (time > targetTime)
        {
            Instantiate(Random.Range(0, 2) == 1 ? bz : az, MarkSpawn, Quaternion.Identity);
            Object.Get<AudioSource>()?.Play();
            time = 0;
        }
        else
        {
            time += FrameTime;
        }
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
