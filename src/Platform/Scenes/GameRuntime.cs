namespace LittleLevels.Platform;

/// <summary>
/// Owns the loaded scene and the services every scene shares, and runs one frame at a time.
/// The host calls <see cref="Frame"/> once per drawn frame. One frame:
/// 1 input and pointer events; 2 on start of new scripts; 3 physics ticks of 0.02 s (at most 5),
/// each followed by the worlds' step, the contact events and the destroys that step asked for;
/// 4 frame ticks; 5 routines; 6 animation; 7 late ticks; 8 destroys, then a requested scene load.
/// </summary>
public sealed class GameRuntime
{
    public const int MaxPhysicsTicksPerFrame = 5;
    public const float MaxFrameTime = 0.1f;

    private readonly Dictionary<int, SceneDefinition> scenes;
    private readonly List<Fault> faults = [];
    private double physicsDebt;
    private int? requestedScene;

    public GameRuntime(IEnumerable<SceneDefinition> sceneDefinitions, StoredSettings settings, AdClient ads, int seed,
        IAudioOutput? audio = null, GameLog? log = null)
    {
        Log = log ?? new GameLog();
        scenes = sceneDefinitions.ToDictionary(d => d.Index);
        Settings = settings;
        Ads = ads;
        ads.Attach(this);
        Random = new GameRandom(seed);
        Audio = audio ?? SilentAudio.Instance;
    }

    public StoredSettings Settings { get; }
    public AdClient Ads { get; }
    public GameRandom Random { get; }
    public IAudioOutput Audio { get; }
    public GameLog Log { get; }
    public InputState Input { get; } = new();
    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>Game time since the runtime began, across scene loads.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    public Scene Scene { get; private set; } = null!;

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    public bool HasScene(int index) => scenes.ContainsKey(index);

    public IReadOnlyCollection<int> SceneIndices => scenes.Keys;

    /// <summary>Loads a scene at once; for the host's first scene.</summary>
    public void Start(int index)
    {
        if (!HasScene(index)) throw new ArgumentOutOfRangeException(nameof(index), index, $"there is no scene {index}");
        Load(index);
    }

    /// <summary>Asks for a scene load, carried out at the end of the current frame.</summary>
    public void LoadScene(int index)
    {
        if (!HasScene(index)) throw new ArgumentOutOfRangeException(nameof(index), index, $"there is no scene {index}");
        requestedScene = index;
    }

    public void Frame(float frameTime, InputFrame input)
    {
        float dt = Math.Clamp(frameTime, 0f, MaxFrameTime);
        var scene = Scene;
        var clock = scene.Clock;
        clock.Frame++;
        clock.Time += dt;
        clock.Delta = dt;
        Time += dt;
        FrameCount++;

        Input.BeginFrame(input);
        Ads.Advance(dt);
        // A script has started before any pointer event reaches it, even on its scene's first frame;
        // objects the events create start right after them, before their first tick.
        scene.StartPending();
        scene.EventSystem.Process(input);
        scene.StartPending();

        physicsDebt += dt;
        int ticks = 0;
        while (physicsDebt >= SceneClock.FixedStep - 1e-6 && ticks < MaxPhysicsTicksPerFrame)
        {
            physicsDebt -= SceneClock.FixedStep;
            ticks++;
            clock.Delta = SceneClock.FixedStep;
            scene.BeginPhysicsStep();
            scene.TickScripts(Hook.PhysicsTick);
            Input.EndStep();
            scene.Physics2DIfAny?.Step(SceneClock.FixedStep);
            scene.Physics3DIfAny?.Step(SceneClock.FixedStep);
            scene.Physics2DIfAny?.DispatchContacts();
            scene.Physics3DIfAny?.DispatchContacts();
            scene.CommitPhysicsStepDestroys();
        }
        if (ticks == MaxPhysicsTicksPerFrame) physicsDebt = Math.Min(physicsDebt, SceneClock.FixedStep);
        clock.Delta = dt;

        scene.TickScripts(Hook.Tick);
        scene.ResumeRoutines();
        scene.Animation.Advance(dt);
        scene.TickScripts(Hook.LateTick);
        scene.CommitDestroys(includeDelayed: true);

        if (requestedScene is { } next)
        {
            requestedScene = null;
            Load(next);
        }
    }

    internal void ReportFault(Hook hook, Component source, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : e;
        string objectName = source.Object is { } o ? o.Name : "?";
        var fault = new Fault(hook.ToString(), source.GetType().Name, objectName, inner.Message, Time);
        faults.Add(fault);
        Log.Write($"fault in {fault.Script}.{fault.Hook} on '{fault.Object}': {inner.GetType().Name}: {inner.Message}");
    }

    private void Load(int index)
    {
        Scene?.Unload();
        Ads.OnSceneChanged();
        physicsDebt = 0;
        Input.EndStep();
        var definition = scenes[index];
        var scene = new Scene(this, index, definition.Name);
        Scene = scene;
        scene.Build(() => definition.Build(scene));
        SceneLoaded?.Invoke(scene);
    }
}
