using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace LittleLevels.Platform;

/// <summary>The settings file's format: one JSON object whose values are all 32-bit integers.</summary>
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

    public static bool TryParse(string text, [NotNullWhen(true)] out Dictionary<string, int>? values,
        out string problem)
    {
        values = null;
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
            foreach (var property in root.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetInt32(out int value))
                {
                    problem = $"the value of \"{property.Name}\" is not an integer";
                    return false;
                }
                read[property.Name] = value;
            }
            values = read;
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
