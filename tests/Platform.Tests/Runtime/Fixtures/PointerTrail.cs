using System.Numerics;

namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>Keeps every pointer event its control gets, with the pointer's position, and the movement of each drag.</summary>
public sealed class PointerTrail : Script
{
    public List<(string Kind, Vector2 At)> Events = [];

    /// <summary>The movement each drag reported.</summary>
    public List<Vector2> Moves = [];

    public IEnumerable<string> Kinds => Events.Select(e => e.Kind);

    protected internal override void OnPointerDown(PointerEvent e) => Events.Add(("down", e.Position));
    protected internal override void OnPointerUp(PointerEvent e) => Events.Add(("up", e.Position));
    protected internal override void OnDrag(PointerEvent e)
    {
        Events.Add(("drag", e.Position));
        Moves.Add(e.Delta);
    }
}
