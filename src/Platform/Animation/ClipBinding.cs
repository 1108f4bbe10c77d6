/*
 * Samples one clip's tracks and writes the results to scene objects and their sprites. `Bind` must
 * run before `Apply` has any effect; it resolves track paths into arrays that run parallel to
 * `clip.Tracks`. For each track `Apply` samples the keys, converts them to the form the property
 * is stored in, optionally mixes them over the value below, and writes only if the value differs.
 * `ToPropertySpace`, `Read`, `Mix` and `Write` must agree on that form for each property, because
 * change detection relies on exact comparison.
 */
using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// One controller's hold on one clip: the object each track writes, found once per hierarchy
/// change, and what a blending layer needs to blend over the value below it rather than over
/// its own last result. Values travel as Vector4: xyz vectors, xyzw rotations, rgba colours.
/// </summary>
internal sealed class ClipBinding(AnimationClip clip)
{
    /// <summary>
    /// NaN is unequal to every value under `==`, so the first blend after a bind takes the target's
    /// current value as the one below.
    /// </summary>
    private static readonly Vector4 Unwritten = new(float.NaN);

    /// <summary>
    /// A null entry marks a path that led to no object; `Apply` skips its track.
    /// </summary>
    private SceneObject?[] targets = [];
    private Sprite?[] sprites = [];
    private Vector4[] lastWritten = [];
    /// <summary>
    /// Per track, the value the last blend was mixed over, reused while the target still holds that
    /// blend's result.
    /// </summary>
    private Vector4[] lastBelow = [];

    public void Bind(SceneObject root)
    {
        var tracks = clip.Tracks;
        if (targets.Length != tracks.Count)
        {
            targets = new SceneObject?[tracks.Count];
            sprites = new Sprite?[tracks.Count];
            lastWritten = new Vector4[tracks.Count];
            lastBelow = new Vector4[tracks.Count];
        }
        for (int i = 0; i < tracks.Count; i++)
        {
            targets[i] = Resolve(root, tracks[i].PathSegments);
            // Only cleared here; `Apply` looks the sprite up when a track first needs it.
            sprites[i] = null;
            lastWritten[i] = Unwritten;
        }
    }

    /// <summary>Writes the pose at <paramref name="time"/>; with <paramref name="blend"/>, mixes it over what is there by <paramref name="weight"/>.</summary>
    public void Apply(float time, bool blend, float weight)
    {
        var tracks = clip.Tracks;
        if (targets.Length != tracks.Count) return; // the clip gained tracks since binding; the next bind catches up
        for (int i = 0; i < tracks.Count; i++)
        {
            var target = targets[i];
            if (target is null) continue;
            var track = tracks[i];
            var property = track.Property;
            // A found sprite is kept until the next bind. While there is none the lookup repeats
            // on each call, so a sprite added later is picked up.
            if (property is AnimatedProperty.Visible or AnimatedProperty.Tint && (sprites[i] ??= target.Get<Sprite>()) is null) continue;
            var value = ToPropertySpace(property, track.Sample(time));
            var current = Read(property, target, sprites[i]);
            // Without the remembered value a blend would creep towards the clip. With 0 below, a
            // key of 10 and weight 0.5, the first frame writes 5; the next reads 5, recognises its
            // own result and mixes over 0 again, giving 5 rather than 7.5.
            if (blend)
            {
                // Unchanged since our last write means the value below is still the one we blended over.
                var below = current == lastWritten[i] ? lastBelow[i] : current;
                lastBelow[i] = below;
                value = Mix(property, below, value, weight);
            }
            if (value != current) Write(property, target, sprites[i], value);
            // Reads back instead of keeping `value`, because the target may store something else:
            // colour channels, for instance, are clamped to bytes. The next comparison has to
            // match what `Read` will return.
            if (blend) lastWritten[i] = Read(property, target, sprites[i]);
        }
    }

    /// <summary>
    /// Walks down one child name per segment. Among children of the same name the first wins, an
    /// empty path yields the root, and a name not found gives null.
    /// </summary>
    private static SceneObject? Resolve(SceneObject root, string[] path)
    {
        var o = root;
        foreach (var name in path)
        {
            SceneObject? next = null;
            var children = o.Children;
            for (int c = 0; c < children.Count && next is null; c++)
                if (children[c].Name == name) next = children[c];
            if (next is null) return null;
            o = next;
        }
        return o;
    }

    /// <summary>
    /// Angles become quaternions only after sampling, so keys interpolate in degrees: keys of 0 and
    /// 360 make a full turn, passing 180 halfway. Tints are rounded because the sprite holds whole
    /// channels, and a fractional value would look changed on each call.
    /// </summary>
    private static Vector4 ToPropertySpace(AnimatedProperty property, Vector4 key) => property switch
    {
        AnimatedProperty.RotationZ => AsVector(Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, key.X * Angles.Deg2Rad))),
        AnimatedProperty.Euler => AsVector(Quaternion.Normalize(Angles.FromEuler(key.X, key.Y, key.Z))),
        AnimatedProperty.Tint => Round(key),
        _ => key,
    };

    /// <summary>
    /// Rotations are mixed along the arc and a flag, which has no middle, switches over at weight
    /// 0.5. A tint channel of 255 below and 0 in the clip at weight 0.25 gives 191.25, rounded to
    /// 191.
    /// </summary>
    private static Vector4 Mix(AnimatedProperty property, Vector4 below, Vector4 own, float weight) => property switch
    {
        AnimatedProperty.RotationZ or AnimatedProperty.Euler =>
            AsVector(Quaternion.Slerp(AsQuaternion(below), AsQuaternion(own), weight)),
        AnimatedProperty.Visible => weight >= 0.5f ? own : below,
        AnimatedProperty.Tint => Round(Vector4.Lerp(below, own, weight)),
        _ => Vector4.Lerp(below, own, weight),
    };

    /// <summary>
    /// `sprite` may be null only for transform properties; `Apply` has already skipped sprite
    /// tracks without one. The last arm serves `Tint`.
    /// </summary>
    private static Vector4 Read(AnimatedProperty property, SceneObject target, Sprite? sprite) => property switch
    {
        AnimatedProperty.Position => new Vector4(target.Transform.LocalPosition, 0),
        AnimatedProperty.Scale => new Vector4(target.Transform.LocalScale, 0),
        AnimatedProperty.RotationZ or AnimatedProperty.Euler => AsVector(target.Transform.LocalRotation),
        AnimatedProperty.Visible => new Vector4(sprite!.Enabled ? 1 : 0, 0, 0, 0),
        _ => new Vector4(sprite!.Color.R, sprite.Color.G, sprite.Color.B, sprite.Color.A),
    };

    private static void Write(AnimatedProperty property, SceneObject target, Sprite? sprite, Vector4 value)
    {
        switch (property)
        {
            case AnimatedProperty.Position: target.Transform.LocalPosition = AsVector3(value); break;
            case AnimatedProperty.Scale: target.Transform.LocalScale = AsVector3(value); break;
            case AnimatedProperty.RotationZ or AnimatedProperty.Euler: target.Transform.LocalRotation = AsQuaternion(value); break;
            case AnimatedProperty.Visible: sprite!.Enabled = value.X >= 0.5f; break;
            default: sprite!.Color = new Color(Channel(value.X), Channel(value.Y), Channel(value.Z), Channel(value.W)); break;
        }
    }

    private static Vector4 Round(Vector4 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z), MathF.Round(v.W));
    /// <summary>
    /// Clamps before the cast, since converting an out-of-range float to a byte has no defined
    /// result.
    /// </summary>
    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v), 0f, 255f);
    private static Vector3 AsVector3(Vector4 v) => new(v.X, v.Y, v.Z);
    private static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    private static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
