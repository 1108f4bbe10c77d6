using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// Builds a clip of a <see cref="Rig"/> from angles given for a figure facing right; a figure
/// facing left gets them mirrored. Limbs a clip leaves out are keyed at rest, so no pose of an
/// earlier state lingers; an overlay, blended over another layer, leaves them to that layer.
/// </summary>
public sealed class RigAnimation(string name, float length, bool loop, float facing)
{
    private readonly Dictionary<string, (float Time, float Degrees)[]> turns = [];
    private (float Time, Vector3 Value)[] bodyShift = [(0, Vector3.Zero)];
    private bool shifted;
    private readonly List<(float Time, string Method)> events = [];

    /// <summary>Turns a limb about its pivot; positive angles swing it forwards.</summary>
    public RigAnimation Turn(string path, params (float Time, float Degrees)[] keys)
    {
        turns[path] = keys;
        return this;
    }

    /// <summary>Moves the whole body; positive x is forwards.</summary>
    public RigAnimation Shift(params (float Time, Vector3 Offset)[] keys)
    {
        bodyShift = keys;
        shifted = true;
        return this;
    }

    public RigAnimation Event(float time, string method)
    {
        events.Add((time, method));
        return this;
    }

    public AnimationClip Build() => Build(restOthers: true);

    /// <summary>A clip for a layer over another: it holds only the limbs it turns (and the shift, if given).</summary>
    public AnimationClip BuildOverlay() => Build(restOthers: false);

    private AnimationClip Build(bool restOthers)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var path in Rig.Limbs.Append(Rig.Body))
        {
            if (turns.TryGetValue(path, out var keys)) clip.Rotation(path, [.. keys.Select(key => (key.Time, key.Degrees * facing))]);
            else if (restOthers) clip.Rotation(path, (0f, 0f));
        }
        if (restOthers || shifted)
            clip.Position(Rig.Body, [.. bodyShift.Select(key => (key.Time, key.Value with { X = key.Value.X * facing }))]);
        foreach (var (time, method) in events) clip.Event(time, method);
        return clip;
    }
}
