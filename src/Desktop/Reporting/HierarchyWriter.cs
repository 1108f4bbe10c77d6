/*
 * Write goes through the roots depth first and emits one JSON array, so a caller inside an object
 * has to write the property name first. WriteObject calls itself for children, and WriteValue
 * turns field values into JSON by their runtime type. A field that refers to another object or
 * component is written as a name and not followed, so references between scripts can't send the
 * walk in circles.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Reporting;

/// <summary>Writes the scene's objects as a tree, with each script's public fields.</summary>
public static class HierarchyWriter
{
    public static void Write(Utf8JsonWriter w, Scene scene)
    {
        w.WriteStartArray();
        foreach (var root in scene.Roots) WriteObject(w, root);
        w.WriteEndArray();
    }

    private static void WriteObject(Utf8JsonWriter w, SceneObject o)
    {
        var t = o.Transform;
        w.WriteStartObject();
        w.WriteString("name", o.Name);
        w.WriteString("tag", o.Tag);
        // The object's own switch: it can be true while an inactive parent keeps the object out of
        // play.
        w.WriteBoolean("active", o.ActiveSelf);
        WriteVector(w, "position", t.Position);
        WriteVector(w, "localPosition", t.LocalPosition);
        WriteVector(w, "euler", t.EulerAngles);
        WriteVector(w, "localScale", t.LocalScale);
        w.WriteStartArray("components");
        foreach (var c in o.Components) w.WriteStringValue(c.GetType().Name);
        w.WriteEndArray();
        // The property is left out altogether where no key is bound.
        if (KeyOf(o) is { } key) w.WriteString("key", key);
        w.WriteStartObject("fields");
        foreach (var c in o.Components)
        {
            if (c is not Script s) continue;
            WriteFields(w, s);
        }
        w.WriteEndObject();
        w.WriteStartArray("children");
        foreach (var child in o.Children) WriteObject(w, child);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// The key that presses a control, as input scripts name it, or the direction keys that drag it
    /// ("arrows", "wasd", or the four keys up, down, left, right); null where none is bound.
    /// </summary>
    private static string? KeyOf(SceneObject o)
    {
        // A key bound to the rectangle wins over a stick on the same object.
        if (o.Get<UiRect>() is { BoundKey: not Key.None } rect) return rect.BoundKey.ToString();
        if (o.Get<KeyStick>() is not { } stick) return null;
        // Sets are parted by spaces, so a stick with both usual sets gives "arrows wasd". Any
        // other set is its four key names run together: up I, down K, left J and right L give
        // "IKJL".
        return string.Join(" ", stick.Keys.Select(set =>
            set == DirectionKeys.Arrows ? "arrows"
            : set == DirectionKeys.Wasd ? "wasd"
            : $"{set.Up}{set.Down}{set.Left}{set.Right}"));
    }

    private static void WriteFields(Utf8JsonWriter w, Script script)
    {
        var type = script.GetType();
        w.WriteStartObject(type.Name);
        // Takes in inherited public fields, but no properties, statics or private fields.
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            w.WritePropertyName(f.Name);
            WriteValue(w, f.GetValue(script));
        }
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        // Cases are tried from top to bottom, so the order matters: a string is itself enumerable
        // and would come out as a list of characters if the list case stood above it.
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            // JSON has no form for NaN or infinity and the writer throws on them, so they are
            // written as 0. Rounding to five places also hides float noise, so 0.1f comes out as
            // 0.1.
            case float f: w.WriteNumberValue(float.IsFinite(f) ? Math.Round(f, 5) : 0); break;
            case double d: w.WriteNumberValue(double.IsFinite(d) ? Math.Round(d, 5) : 0); break;
            case string s: w.WriteStringValue(s); break;
            case Vector3 v: WriteVectorValue(w, v); break;
            // Padded with z = 0, so vectors of both kinds have three numbers.
            case Vector2 v: WriteVectorValue(w, new Vector3(v, 0)); break;
            // A null string is written as JSON null, so a reference to a destroyed object reads
            // like an unset one.
            case SceneObject o: w.WriteStringValue(o.IsDestroyed ? null : o.Name); break;
            case Component c: w.WriteStringValue(c.Object is { IsDestroyed: false } owner ? owner.Name : null); break;
            case Template t: w.WriteStringValue(t.Name); break;
            case AudioClip a: w.WriteStringValue(a.Name); break;
            case IEnumerable list:
                w.WriteStartArray();
                foreach (var item in list) WriteValue(w, item);
                w.WriteEndArray();
                break;
            // Anything else goes by its text, which for an enum is the member's name.
            default: w.WriteStringValue(value.ToString()); break;
        }
    }

    private static void WriteVector(Utf8JsonWriter w, string name, Vector3 v)
    {
        w.WritePropertyName(name);
        WriteVectorValue(w, v);
    }

    private static void WriteVectorValue(Utf8JsonWriter w, Vector3 v)
    {
        w.WriteStartArray();
        w.WriteNumberValue(Math.Round(v.X, 4));
        w.WriteNumberValue(Math.Round(v.Y, 4));
        w.WriteNumberValue(Math.Round(v.Z, 4));
        w.WriteEndArray();
    }
}
