using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// The keys of one property of one object in a clip, sorted by time. Every value is held as a
/// Vector4 (xyz for vectors, x for angles and flags, rgba 0-255 for colours) so sampling is one
/// code path without boxing.
/// </summary>
internal sealed class ClipTrack
{
    private readonly float[] times;
    private readonly Vector4[] values;

    public ClipTrack(string path, AnimatedProperty property, float[] times, Vector4[] values)
    {
        if (times.Length == 0) throw new ArgumentException($"the {property} track of '{path}' has no keys", nameof(times));
        Path = path;
        PathSegments = path.Length == 0 ? [] : path.Split('/');
        Property = property;
        Array.Sort(times, values);
        this.times = times;
        this.values = values;
    }

    public string Path { get; }
    public string[] PathSegments { get; }
    public AnimatedProperty Property { get; }

    /// <summary>Flags step from key to key; everything else moves linearly between keys.</summary>
    public Vector4 Sample(float time)
    {
        int last = times.Length - 1;
        if (time <= times[0]) return values[0];
        if (time >= times[last]) return values[last];
        int i = Array.BinarySearch(times, time);
        if (i >= 0) return values[i];
        int next = ~i;
        int previous = next - 1;
        if (Property == AnimatedProperty.Visible) return values[previous];
        float t = (time - times[previous]) / (times[next] - times[previous]);
        return Vector4.Lerp(values[previous], values[next], t);
    }
}
