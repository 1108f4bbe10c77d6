using System.Globalization;

namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>A script that writes "label:hook" into a shared log for every hook it gets, and runs optional test code in them.</summary>
public sealed class Recorder : Script
{
    public string Label = "";
    public List<string> Journal = [];
    public Action<Recorder>? OnAwake;
    public Action<Recorder>? OnStart;
    public Action<Recorder>? OnTick;
    public Action<Recorder>? OnPhysics;
    public Action<Recorder>? OnLate;

    /// <summary>Frame time as each hook saw it, "hook=seconds".</summary>
    public List<string> Times = [];

    public Routine Run(IEnumerable<Wait> steps) => StartRoutine(steps);

    public void Later(float seconds, Action then) => After(seconds, then);

    public void Write(string what) => Journal.Add($"{Label}:{what}");

    protected internal override void Awake() => Hook("awake", OnAwake);
    protected internal override void Start() => Hook("start", OnStart);
    protected internal override void Tick() => Hook("tick", OnTick);
    protected internal override void PhysicsTick() => Hook("physics", OnPhysics);
    protected internal override void LateTick() => Hook("late", OnLate);

    protected internal override void OnPointerDown(PointerEvent e) => Write($"down{Format(e.Position)}");
    protected internal override void OnPointerUp(PointerEvent e) => Write($"up{Format(e.Position)}");
    protected internal override void OnDrag(PointerEvent e) => Write($"drag{Format(e.Delta)}");
    protected internal override void OnPress() => Write("press");

    private void Hook(string name, Action<Recorder>? action)
    {
        Write(name);
        Times.Add(string.Create(CultureInfo.InvariantCulture, $"{name}={FrameTime:0.####}"));
        action?.Invoke(this);
    }

    private static string Format(System.Numerics.Vector2 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:0.##},{v.Y:0.##})");
}
