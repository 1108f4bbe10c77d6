using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// A behaviour of the game attached to a scene object.
/// Lifecycle, per script: <see cref="Awake"/> when its object is created (after the whole
/// scene or template copy exists, so objects made together can find each other), then
/// <see cref="Start"/> once, at the start of the first frame in which it is on and active,
/// before any tick; then each frame the physics ticks (fixed 0.02 s steps), the frame tick
/// and the late tick. Switched off, it gets no ticks, but contact events still arrive.
/// </summary>
[DynamicallyAccessedMembers(ReflectedMembers)]
public abstract class Script : Component
{
    /// <summary>
    /// What the runtime and tools read of a script type by reflection: public methods (animation
    /// events), overridden pointer hooks and public fields (the report's dump). Kept on every
    /// script type when the build is trimmed.
    /// </summary>
    public const DynamicallyAccessedMemberTypes ReflectedMembers = DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.PublicFields;

    public bool HasStarted { get; internal set; }

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Tick() { }
    protected internal virtual void PhysicsTick() { }
    protected internal virtual void LateTick() { }

    protected internal virtual void OnTriggerEnter2D(SceneObject other) { }
    protected internal virtual void OnTriggerStay2D(SceneObject other) { }
    protected internal virtual void OnCollisionEnter2D(SceneObject other) { }
    protected internal virtual void OnCollisionStay2D(SceneObject other) { }
    protected internal virtual void OnCollisionExit2D(SceneObject other) { }
    protected internal virtual void OnTriggerEnter3D(SceneObject other) { }
    protected internal virtual void OnTriggerStay3D(SceneObject other) { }
    protected internal virtual void OnCollisionEnter3D(SceneObject other) { }
    protected internal virtual void OnCollisionStay3D(SceneObject other) { }
    protected internal virtual void OnCollisionExit3D(SceneObject other) { }

    /// <summary>A pointer went down on this script's user-interface control.</summary>
    protected internal virtual void OnPointerDown(PointerEvent e) { }
    protected internal virtual void OnPointerUp(PointerEvent e) { }
    protected internal virtual void OnDrag(PointerEvent e) { }

    /// <summary>The pointer went down over this object's collider.</summary>
    protected internal virtual void OnPress() { }

    // The runtime services a script reaches, all through its own scene.
    protected float FrameTime => Scene.Clock.Delta;
    protected float SceneTime => (float)Scene.Clock.Time;
    protected InputState Input => Scene.Runtime.Input;
    protected KeyBindings Keys => Scene.Runtime.Keys;
    protected GameRandom Random => Scene.Runtime.Random;
    protected StoredSettings Settings => Scene.Runtime.Settings;
    protected int SceneIndex => Scene.Index;

    protected SceneObject? Find(string name) => Scene.Find(name);
    protected SceneObject? FindWithTag(string tag) => Scene.FindWithTag(tag);
    protected IReadOnlyList<SceneObject> FindAllWithTag(string tag) => Scene.FindAllWithTag(tag);
    protected SceneObject Instantiate(Template template, Vector3 position) => Scene.Instantiate(template, position);
    protected SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        Scene.Instantiate(template, position, rotation);
    protected void Destroy(SceneObject target) => Scene.Destroy(target);
    protected void Destroy(SceneObject target, float delaySeconds) => Scene.Destroy(target, delaySeconds);
    protected void LoadScene(int index) => Scene.Runtime.LoadScene(index);
    protected void Log(string message) => Scene.Runtime.Log.Write(message);

    /// <summary>Starts a stepped routine; its first steps run at once, up to its first wait.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> routine, string? name = null) =>
        Scene.StartRoutine(this, routine.GetEnumerator(), name ?? routine.GetType().Name);

    /// <summary>
    /// Calls <paramref name="then"/> once this much game time has passed, as a routine of one wait
    /// would (with the routines, never in the same frame, not for an object gone or switched off
    /// meanwhile). It allocates nothing, so it suits what a crowd does every few frames: pass a
    /// delegate made once.
    /// </summary>
    protected void After(float seconds, Action then) => Scene.After(this, seconds, then);
}
