namespace LittleLevels.Platform;

/// <summary>
/// Owns the loaded scene and the services every scene shares, and runs one frame at a time.
/// The host calls <see cref="Frame"/> once per drawn frame. One frame:
/// 1 the input step: the frame's input, on start of new scripts, pointer events, on start of the
/// scripts those events created; 2 physics ticks of 0.02 s (at most 5), each followed by the
/// worlds' step, the contact events and the destroys that step asked for; 3 frame ticks;
/// 4 routines; 5 animation; 6 late ticks; 7 destroys, then a requested scene load; 8 the frame's
/// share of the sound is mixed.
/// A paused frame runs the same input step within the pause overlay, then the overlay's frame and
/// late ticks; the scene's clock, physics, routines, animation, ad loads and sounds stand still.
/// </summary>
public sealed class GameRuntime
{
    public const int MaxPhysicsTicksPerFrame = 5;
    public const float MaxFrameTime = 0.1f;

    private readonly Dictionary<int, SceneDefinition> scenes;
    private readonly List<Fault> faults = [];
    private double physicsDebt;
    private int? requestedScene;
    private SceneObject? pauseOverlay;
    private SceneObject? pausedUnder;

    public GameRuntime(IEnumerable<SceneDefinition> sceneDefinitions, StoredSettings settings, AdClient ads, int seed,
        IAudioOutput? audio = null, GameLog? log = null, StoredSettings? preferences = null)
    {
        Log = log ?? new GameLog();
        scenes = sceneDefinitions.ToDictionary(d => d.Index);
        Settings = settings;
        Preferences = preferences ?? StoredSettings.InMemory();
        Ads = ads;
        ads.Attach(this);
        Random = new GameRandom(seed);
        Audio = audio ?? SilentAudio.Instance;
        Input = new InputState(Keys);
    }

    public StoredSettings Settings { get; }

    /// <summary>The player's own choices (volumes, keys, display), kept apart from the progress in <see cref="Settings"/>.</summary>
    public StoredSettings Preferences { get; }
    public AdClient Ads { get; }
    public GameRandom Random { get; }
    public IAudioOutput Audio { get; }
    public GameLog Log { get; }
    public InputState Input { get; }

    /// <summary>The key of every action; rebinding one here changes it for every script and every scene built after.</summary>
    public KeyBindings Keys { get; } = new();
    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>Time the runtime has run, across scene loads and pauses; the scene's own clock stops while paused.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    public Scene Scene { get; private set; } = null!;

    /// <summary>Paused, or asked to pause from the next frame on (see <see cref="Pause"/>).</summary>
    public bool IsPaused => pauseOverlay is not null;

    /// <summary>The game has asked to end; the host closes after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Pauses the scene from the next frame on, under <paramref name="overlay"/>, a user interface of
    /// the scene: until <see cref="Resume"/>, only its scripts run and only its controls take events.
    /// No other script, routine, animation or physics step runs, game time and ad loads stand still
    /// and sounds hold. A scene load ends the pause.
    /// </summary>
    public void Pause(SceneObject overlay)
    {
        ArgumentNullException.ThrowIfNull(overlay);
        if (overlay.Scene != Scene) throw new ArgumentException("the pause overlay belongs to another scene", nameof(overlay));
        pauseOverlay = overlay;
    }

    /// <summary>Lets the scene go on from the next frame.</summary>
    public void Resume() => pauseOverlay = null;

    /// <summary>Raised as a scene load begins, before the old scene goes, with the index of the new one.</summary>
    public event Action<int>? SceneLoading;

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

    /// <summary>Raised as each frame begins, with its length and input, whoever runs it: for recording a run.</summary>
    public event Action<float, InputFrame>? FrameBeginning;

    public void Frame(float frameTime, InputFrame input)
    {
        FrameBeginning?.Invoke(frameTime, input);
        float dt = Math.Clamp(frameTime, 0f, MaxFrameTime);
        ApplyPause();
        if (pausedUnder is { } overlay)
        {
            PausedFrame(dt, input, overlay);
            return;
        }
        var scene = Scene;
        var clock = scene.Clock;
        clock.Frame++;
        clock.Time += dt;
        clock.Delta = dt;
        Time += dt;
        FrameCount++;

        Ads.Advance(dt);
        InputStep(scene, input, within: null);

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
        EndFrame(scene, dt);
    }

    /// <summary>A frame of the pause: the overlay alone takes its input and ticks, on a clock that does not move.</summary>
    private void PausedFrame(float dt, InputFrame input, SceneObject overlay)
    {
        var scene = Scene;
        scene.Clock.Delta = 0;
        Time += dt;
        FrameCount++;
        InputStep(scene, input, overlay);
        scene.TickScripts(Hook.Tick, overlay);
        scene.TickScripts(Hook.LateTick, overlay);
        EndFrame(scene, dt);
    }

    /// <summary>
    /// The first step of every frame, paused or not: a script has started before any pointer event
    /// reaches it, even on its scene's first frame, and objects the events create start right after
    /// them, before their first tick. Paused, only what lies <paramref name="within"/> the overlay starts.
    /// </summary>
    private void InputStep(Scene scene, InputFrame input, SceneObject? within)
    {
        Input.BeginFrame(input);
        scene.StartPending(within);
        scene.EventSystem.Process(input);
        scene.StartPending(within);
    }

    private void EndFrame(Scene scene, float dt)
    {
        scene.CommitDestroys(includeDelayed: true);
        if (requestedScene is { } next)
        {
            requestedScene = null;
            Load(next);
        }
        // Last, so that every sound the frame started or stopped is in its share of the mix.
        Audio.Advance(dt);
    }

    /// <summary>A pause or resume asked for during the last frame takes effect as this one begins.</summary>
    private void ApplyPause()
    {
        var wanted = pauseOverlay is { IsDestroyed: false } o ? o : null;
        pauseOverlay = wanted;
        if (wanted == pausedUnder) return;
        if (pausedUnder is not null) EndPause();
        if (wanted is null) return;
        pausedUnder = wanted;
        Input.Pause();
        Scene.EventSystem.Pause(wanted);
        Audio.Pause();
    }

    private void EndPause()
    {
        pausedUnder = null;
        Scene.EventSystem.Resume(Input);
        Input.Resume();
        Audio.Resume();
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
        SceneLoading?.Invoke(index);
        // The pause belongs to the scene it was made in: its sounds stop with it, before the
        // device lets go of what it held.
        pauseOverlay = null;
        Scene?.Unload();
        if (pausedUnder is not null)
        {
            pausedUnder = null;
            Audio.Resume();
        }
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
