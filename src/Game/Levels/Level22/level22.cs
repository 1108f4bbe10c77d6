using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>
/// A runner of the stampede race. Every runner runs along its own forward axis. The one tagged
/// "Player" (turned by the joystick) also lays the endless track, sends an elephant charging
/// up from behind every 2 seconds and keeps the list of bots that finished; it wins by reaching
/// "finish" before any of them and fails when an elephant touches it. The others are bots that
/// turn away from an elephant closing in behind them, then snap back to straight ahead.
/// </summary>
public sealed class level22 : Script
{
    internal const float RunSpeed = 14;
    internal const float SideLimit = 5.55f;
    internal const int TrackSegments = 32;
    internal const float SegmentLength = 4.0812f;
    internal const float ElephantEvery = 2;
    internal const float ElephantSpread = 5;
    internal const float ElephantHeight = 2.2f;
    internal const float ElephantsStartBehind = 15;
    internal const float ElephantSpeed = 23;
    private const float TrackKeptBehind = 20;
    private const float ElephantsKeptAhead = 60;
    private const float ScanPause = 0.3f;
    private const float ScanBehind = 0.5f;
    private const float ScanReach = 5;
    private const float ScanSideReach = 3;
    private const float DodgeEdge = 5.2f;
    private const float DodgeSeconds = 1.5f;
    private const float TurnRate = 20;
    internal const string HazardChild = "GEO";
    internal const string FinishName = "finish";

    internal bool player;
    public Template ground = null!;
    internal int groundIndex;
    internal float posZ;
    public List<SceneObject> grounds = [];
    internal float elephantSpawn;
    public Template elephant = null!;
    public List<SceneObject> elephants = [];
    internal bool dead;
    public List<SceneObject> finishers = [];
    public float bot_char_sure;
    public bool turn;
    public float turnSure;
    internal int yon = -1;
    internal float speed;

    private level22? main;

    /// <summary>The player's instance, which owns the elephants and the finishers.</summary>
    private level22 Main => main ??= FindWithTag(SceneNames.PlayerTag)!.Get<level22>()!;

    protected override void Start() => player = Object.Tag == SceneNames.PlayerTag;

    protected override void Tick()
    {
        if (!(player && dead)) Transform.Translate(new Vector3(0, 0, RunSpeed * FrameTime));
        var at = Transform.Position;
        if (at.X > SideLimit) Transform.Position = at with { X = SideLimit };
        else if (at.X < -SideLimit) Transform.Position = at with { X = -SideLimit };

        if (player) LeadTick();
        else BotTick();
    }

    private void LeadTick()
    {
        float z = Transform.Position.Z;
        if (!dead)
        {
            SpawnGround();
            if (grounds[0].Transform.Position.Z < z - TrackKeptBehind)
            {
                Destroy(grounds[0]);
                grounds.RemoveAt(0);
                groundIndex--;
            }
        }

        if (elephantSpawn < ElephantEvery)
        {
            elephantSpawn += FrameTime;
        }
        else
        {
            elephantSpawn = 0;
            float x = Random.Range(-ElephantSpread, ElephantSpread);
            elephants.Add(Instantiate(elephant, new Vector3(x, ElephantHeight, z - ElephantsStartBehind), Quaternion.Identity));
        }

        var charge = new Vector3(0, 0, ElephantSpeed * FrameTime);
        foreach (var e in elephants) e.Transform.Translate(charge);

        if (elephants.Count > 0 && elephants[0].Transform.Position.Z > z + ElephantsKeptAhead)
        {
            Destroy(elephants[0]);
            elephants.RemoveAt(0);
        }
    }

    private void SpawnGround()
    {
        while (groundIndex < TrackSegments)
        {
            posZ += SegmentLength;
            var segment = Instantiate(ground, new Vector3(0, 0, posZ), Quaternion.Identity);
            groundIndex++;
            grounds.Add(segment);
        }
    }

    private void BotTick()
    {
        bot_char();
        if (!turn) return;
        var euler = Transform.EulerAngles;
        if (turnSure < DodgeSeconds)
        {
            turnSure += FrameTime;
            float by = speed * TurnRate * FrameTime;
            Transform.EulerAngles = euler with { Y = yon == 1 ? euler.Y + by : euler.Y - by };
        }
        else
        {
            turnSure = 0;
            turn = false;
            Transform.EulerAngles = euler with { Y = 0 };
        }
    }

    /// <summary>The dodge scan: after the pause, every elephant closing in behind decides the way to turn, the last one winning.</summary>
    private void bot_char()
    {
        bot_char_sure += FrameTime;
        if (!(bot_char_sure > ScanPause)) return;
        var me = Transform.Position;
        foreach (var e in Main.elephants)
        {
            var c = e.Transform.Position;
            if (!(c.Z < me.Z - ScanBehind && Vector3.Distance(c, me) < ScanReach && MathF.Abs(c.X - me.X) < ScanSideReach)) continue;
            if (c.X < me.X)
            {
                yon = me.X < DodgeEdge ? 1 : -1;
            }
            else if (c.X > me.X)
            {
                yon = me.X > -DodgeEdge ? -1 : 1;
                speed = MathF.Abs(me.X - c.X);
            }
            turn = true;
            bot_char_sure = 0;
        }
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        var root = other.Root;
        if (root.ChildCount == 0) return;
        if (root.GetChild(0).Name == HazardChild) Trampled();
        if (root.Name == FinishName) Finished();
    }

    private void Trampled()
    {
        Object.Get<AnimationController>()!.Enabled = false;
        if (player)
        {
            dead = true;
            Panel.GameOver = true;
        }
        else
        {
            Destroy(Object, 5);
            Enabled = false;
        }
    }

    private void Finished()
    {
        if (!player)
        {
            Main.finishers.Add(Object);
        }
        else if (finishers.Count > 0)
        {
            Panel.GameOver = true;
        }
        else
        {
            Panel.başardın = true;
            Enabled = false;
        }
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
