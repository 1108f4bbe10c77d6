using System.Globalization;
using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>
/// Level 14's one script in four roles, chosen by names: a village "köyy" takes bomb hits through
/// five damage stages; a dragon (child 0 "ejderr") flies across bobbing and drops a bomb when
/// tapped; a bomb (child 0 "bomba") falls and vanishes on solid ground; the level script
/// "levelScript" sends the dragons, shows how many are left and decides the result.
/// </summary>
public sealed class level14 : Script
{
    private const float FlightSpeed = 4;
    private const float FleeSpeed = 20;
    private const float EdgeX = 11.2f;
    private const float MaxBob = 12;
    private const float BobChange = 25;
    private const int Destroyed = 5;
    private static readonly Vector3 RightSpawn = new(9, 3.6f, 0);
    private static readonly Vector3 LeftSpawn = new(-9, 3.6f, 0);

    public bool köy;
    public bool ejder;
    public bool ejder_clicked;
    public bool levelScript;
    public int köyLevel;
    public Template bomba = null!;
    public bool this_bomba;
    public Template ejder_prefab = null!;
    public float y_eksen_ejder;
    public bool yukarı;
    public int enemyCount;
    public int MaxEnemCount = 22;
    public int ScriptLevelKöyler;
    private float seconds;
    private float TargetSeconds = 4;
    public Label tex = null!;

    protected override void Start()
    {
        if (Object.Name == "köyy") köy = true;
        if (Object.GetChild(0).Name == "ejderr") ejder = true;
        if (Object.GetChild(0).Name == "bomba") this_bomba = true;
        if (Object.Name == SceneNames.LevelScript)
        {
            levelScript = true;
            tex = Find("ejder_text")!.Get<Label>()!;
        }
    }

    protected override void Tick()
    {
        // A tapped dragon flies up for good.
        if (ejder_clicked) Transform.Position += new Vector3(0, FleeSpeed * FrameTime, 0);
        if (ejder && !ejder_clicked) Fly();
        if (levelScript) RunLevel();
    }

    protected override void OnPress()
    {
        if (!ejder) return;
        if (!ejder_clicked)
        {
            Instantiate(bomba, Transform.Position, Quaternion.Identity);
            ejder_clicked = true;
        }
        // Every tap uses a dragon up, also a second tap on one already tapped.
        Main.enemyCount++;
    }

    protected override void OnTriggerEnter2D(SceneObject other)
    {
        if (other.GetChild(0).Name != "bomba" || !köy) return;
        if (köyLevel >= Destroyed) return;
        köyLevel++;
        Object.GetChild(köyLevel).Get<Sprite>()!.Enabled = true;
        Object.GetChild(köyLevel - 1).Get<Sprite>()!.Enabled = false;
        Destroy(other);
        if (köyLevel == Destroyed) Main.ScriptLevelKöyler++;
    }

    protected override void OnCollisionEnter2D(SceneObject other)
    {
        if (this_bomba) Destroy(Object);
    }

    private void Fly()
    {
        if (Transform.LocalScale.X > 0)
        {
            Transform.Translate(new Vector3(FlightSpeed * FrameTime, y_eksen_ejder * FrameTime, 0));
            Bob();
            if (Transform.Position.X > EdgeX) Leave();
        }
        if (Transform.LocalScale.X < 0)
        {
            Transform.Translate(new Vector3(-FlightSpeed * FrameTime, y_eksen_ejder * FrameTime, 0));
            Bob();
            if (Transform.Position.X < -EdgeX) Leave();
        }
    }

    /// <summary>The vertical speed runs up and down between about -12 and 12, one branch per update.</summary>
    private void Bob()
    {
        if (yukarı)
        {
            if (y_eksen_ejder < MaxBob) y_eksen_ejder += BobChange * FrameTime;
            else yukarı = false;
        }
        else if (y_eksen_ejder > -MaxBob)
        {
            y_eksen_ejder -= BobChange * FrameTime;
        }
        else
        {
            yukarı = true;
        }
    }

    /// <summary>A dragon that flew off the side is used up.</summary>
    private void Leave()
    {
        Destroy(Object);
        Main.enemyCount++;
    }

    private void RunLevel()
    {
        var panel = ResultPanel.Of(Scene);
        // Once decided, the count, the result and the dragons stop: a bomb still falling changes nothing.
        if (panel.Decided) return;
        tex.Text = (MaxEnemCount - enemyCount).ToString(CultureInfo.InvariantCulture);
        if (enemyCount >= MaxEnemCount && ScriptLevelKöyler <= 2) panel.GameOver = true;
        if (ScriptLevelKöyler == 3) panel.başardın = true;
        if (panel.Decided) return;

        if (seconds < TargetSeconds)
        {
            seconds += FrameTime;
            return;
        }
        TargetSeconds = Random.Range(1, 5);
        if (Random.Range(0, 2) == 1)
        {
            var dragon = Instantiate(ejder_prefab, RightSpawn, Quaternion.Identity);
            var scale = dragon.Transform.LocalScale;
            dragon.Transform.LocalScale = scale with { X = -scale.X };
        }
        else
        {
            Instantiate(ejder_prefab, LeftSpawn, Quaternion.Identity);
        }
        seconds = 0;
    }

    private level14 Main => Find(SceneNames.LevelScript)!.Get<level14>()!;
}
