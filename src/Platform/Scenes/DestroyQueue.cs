namespace LittleLevels.Platform;

/// <summary>
/// The scene's pending destroys. A destroy "at once" waits for the end of the step that asked for
/// it (the physics tick, or the frame); a delayed one for its time, checked at the end of a frame.
/// </summary>
internal sealed class DestroyQueue(SceneClock clock, Action<SceneObject> removed)
{
    private readonly List<SceneObject> queue = [];
    private readonly List<(SceneObject Target, double Due)> delayed = [];
    private readonly List<SceneObject> scratch = [];
    private int physicsStepStart;

    public void Add(SceneObject target)
    {
        if (!target.IsDestroyed) queue.Add(target);
    }

    public void Add(SceneObject target, float delaySeconds)
    {
        if (target.IsDestroyed) return;
        if (delaySeconds <= 0) Add(target);
        else delayed.Add((target, clock.Time + delaySeconds));
    }

    /// <summary>Marks where a physics tick begins, so that only the destroys it asks for end with it.</summary>
    public void BeginPhysicsStep() => physicsStepStart = queue.Count;

    /// <summary>Commits the destroys the current physics tick asked for.</summary>
    public void CommitPhysicsStep() => CommitFrom(physicsStepStart);

    /// <summary>Commits every queued destroy and, at the end of the frame, the delayed ones now due.</summary>
    public void Commit(bool includeDelayed)
    {
        if (includeDelayed)
        {
            for (int i = delayed.Count - 1; i >= 0; i--)
            {
                if (delayed[i].Due > clock.Time + 1e-9) continue;
                queue.Add(delayed[i].Target);
                delayed.RemoveAt(i);
            }
        }
        CommitFrom(0);
        physicsStepStart = 0;
    }

    public void Clear()
    {
        queue.Clear();
        delayed.Clear();
        physicsStepStart = 0;
    }

    private void CommitFrom(int start)
    {
        if (queue.Count <= start) return;
        scratch.Clear();
        for (int i = start; i < queue.Count; i++)
        {
            var target = queue[i];
            if (target.IsDestroyed) continue;
            target.DetachFromParent();
            target.MarkDestroyed(scratch);
        }
        queue.RemoveRange(start, queue.Count - start);
        if (scratch.Count > 0) removed(scratch[0]);
    }
}
