using System.Numerics;

namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>Keeps every pointer event its control gets, with the pointer's position.</summary>
public sealed class PointerTrail : Script
{
    public List<(string Kind, Vector2 At)> Events = [];

    public IEnumerable<string> Kinds => Events.Select(e => e.Kind);

    protected internal override void OnPointerDown(PointerEvent e) => Events.Add(("down", e.Position));
    protected internal override void OnPointerUp(PointerEvent e) => Events.Add(("up", e.Position));
    protected internal override void OnDrag(PointerEvent e) => Events.Add(("drag", e.Position));
}
