using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// A key-framed animation of an object and its descendants. Paths name a descendant by child
/// names: "" is the animated object itself, "arm" a child, "arm/fist" a grandchild.
/// A looping clip starts over at its end; a clip played once holds its last pose.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public AnimationClip(string name, float length, bool loop)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), length, $"clip '{name}' needs a length above 0");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Sorted by time.</summary>
    internal IReadOnlyList<ClipEvent> Events => events;

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        AddTrack(path, AnimatedProperty.Position, keys.Select(k => (k.Time, new Vector4(k.Value, 0))));

    /// <summary>The local rotation about z in degrees, for flat scenes.</summary>
    public AnimationClip Rotation(string path, params (float Time, float Degrees)[] keys) =>
        AddTrack(path, AnimatedProperty.RotationZ, keys.Select(k => (k.Time, new Vector4(k.Degrees, 0, 0, 0))));

    public AnimationClip Euler(string path, params (float Time, Vector3 Degrees)[] keys) =>
        AddTrack(path, AnimatedProperty.Euler, keys.Select(k => (k.Time, new Vector4(k.Degrees, 0))));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        AddTrack(path, AnimatedProperty.Scale, keys.Select(k => (k.Time, new Vector4(k.Value, 0))));

    /// <summary>Switches the target's sprite on and off; the value steps at each key.</summary>
    public AnimationClip Visible(string path, params (float Time, bool Value)[] keys) =>
        AddTrack(path, AnimatedProperty.Visible, keys.Select(k => (k.Time, new Vector4(k.Value ? 1 : 0, 0, 0, 0))));

    public AnimationClip Tint(string path, params (float Time, Color Value)[] keys) =>
        AddTrack(path, AnimatedProperty.Tint, keys.Select(k => (k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))));

    /// <summary>Calls the public parameterless method <paramref name="methodName"/> of the animated object's scripts at <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string methodName)
    {
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"event '{methodName}' lies outside clip '{Name}' (0 to {Length})");
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        int at = events.FindLastIndex(e => e.Time <= time) + 1;
        events.Insert(at, new ClipEvent(time, methodName));
        return this;
    }

    private AnimationClip AddTrack(string path, AnimatedProperty property, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        var list = keys.ToList();
        tracks.Add(new ClipTrack(path, property, list.Select(k => k.Time).ToArray(), list.Select(k => k.Value).ToArray()));
        return this;
    }
}
