using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace LittleLevels.Platform;

/// <summary>The settings file's format: one JSON object whose values are 32-bit integers.</summary>
internal static class SettingsJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static byte[] Serialize(IReadOnlyDictionary<string, int> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // Sorted so that the same values always give the same file.
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
                writer.WriteNumber(key, value);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>A number that is a whole one within range, however it is written: 30, 30.0 and 3e1 alike.</summary>
    private static int? Whole(JsonElement number)
    {
        if (number.TryGetInt32(out int value)) return value;
        return number.TryGetDouble(out double d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue ? (int)d : null;
    }

    /// <summary>
    /// Reads the object's integer values. Entries whose value is not an integer were not written by
    /// this format (or are garbled) and are skipped, by name in <paramref name="ignored"/>; a file in
    /// which no entry at all is an integer is not a settings file.
    /// </summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Dictionary<string, int>? values,
        out IReadOnlyList<string> ignored, out string problem)
    {
        values = null;
        ignored = [];
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = $"expected an object, found {root.ValueKind.ToString().ToLowerInvariant()}";
                return false;
            }
            var read = new Dictionary<string, int>();
            var skipped = new List<string>();
            foreach (var property in root.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.Number && Whole(property.Value) is { } value)
                    read[property.Name] = value;
                else
                    skipped.Add(property.Name);
            }
            if (read.Count == 0 && skipped.Count > 0)
            {
                problem = $"the value of \"{skipped[0]}\" is not an integer";
                return false;
            }
            values = read;
            ignored = skipped;
            problem = "";
            return true;
        }
        catch (JsonException e)
        {
            problem = string.IsNullOrWhiteSpace(text) ? "the file is empty" : $"not valid JSON ({e.Message})";
            return false;
        }
    }
}
