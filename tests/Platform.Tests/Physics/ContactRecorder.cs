namespace LittleLevels.Platform.Tests.Physics;

// This assembly sees the runtime's internals, so its overrides keep "protected internal".
/// <summary>Writes down every contact event it gets, 2D or 3D alike, as "Kind:other".</summary>
public sealed class ContactRecorder : Script
{
    public List<string> Events { get; } = [];

    protected internal override void OnTriggerEnter2D(SceneObject other) => Events.Add($"TriggerEnter:{other.Name}");
    protected internal override void OnTriggerStay2D(SceneObject other) => Events.Add($"TriggerStay:{other.Name}");
    protected internal override void OnCollisionEnter2D(SceneObject other) => Events.Add($"CollisionEnter:{other.Name}");
    protected internal override void OnCollisionStay2D(SceneObject other) => Events.Add($"CollisionStay:{other.Name}");
    protected internal override void OnCollisionExit2D(SceneObject other) => Events.Add($"CollisionExit:{other.Name}");
    protected internal override void OnTriggerEnter3D(SceneObject other) => Events.Add($"TriggerEnter:{other.Name}");
    protected internal override void OnTriggerStay3D(SceneObject other) => Events.Add($"TriggerStay:{other.Name}");
    protected internal override void OnCollisionEnter3D(SceneObject other) => Events.Add($"CollisionEnter:{other.Name}");
    protected internal override void OnCollisionStay3D(SceneObject other) => Events.Add($"CollisionStay:{other.Name}");
    protected internal override void OnCollisionExit3D(SceneObject other) => Events.Add($"CollisionExit:{other.Name}");

    /// <summary>The events recorded since the last call.</summary>
    public List<string> Take()
    {
        var taken = new List<string>(Events);
        Events.Clear();
        return taken;
    }
}
