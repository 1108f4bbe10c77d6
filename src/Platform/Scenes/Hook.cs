namespace LittleLevels.Platform;

/// <summary>The points at which the runtime calls into a script; named in fault reports.</summary>
public enum Hook
{
    Awake, Start, Tick, PhysicsTick, LateTick,
    TriggerEnter2D, TriggerStay2D, CollisionEnter2D, CollisionStay2D, CollisionExit2D,
    TriggerEnter3D, TriggerStay3D, CollisionEnter3D, CollisionStay3D, CollisionExit3D,
    PointerDown, PointerUp, Drag, Press, Click, Routine, AnimationEvent, StateEnter, StateExit,
}
