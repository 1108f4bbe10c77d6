using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// A named recipe for an object hierarchy. Copying it runs the recipe on a fresh root object
/// and places that root at the given position; the recipe may set the root's own rotation,
/// which a copy keeps unless it is given another.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    internal void BuildInto(SceneObject root) => build(root);

    public override string ToString() => Name;
}
