using System.Buffers.Binary;

namespace LittleLevels.Desktop.Install;

/// <summary>
/// A TrueType file's table directory checked as the format defines it: a known version, every
/// table inside the file and matching its checksum, and the tables a face is drawn from present.
/// A flipped byte anywhere in a table fails its checksum.
/// </summary>
public static class TrueType
{
    private static readonly string[] Needed = ["cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf"];

    /// <summary>Why the bytes are not a whole TrueType face, or null when they are.</summary>
    public static string? Problem(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) return "it is too short to be a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version is not (0x00010000 or 0x74727565)) return "it is not a TrueType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (12 + 16 * tables > file.Length) return "its table directory runs past its end";
        var found = new HashSet<string>();
        for (int i = 0; i < tables; i++)
        {
            var record = file.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > file.Length) return $"its '{tag}' table runs past its end";
            var table = file.Slice((int)offset, (int)length);
            // The head table's own sum leaves out its whole-file adjustment, bytes 8 to 11.
            if (Checksum(table, skip: tag == "head" ? 8 : -1) != sum) return $"its '{tag}' table does not match its checksum";
            found.Add(tag);
        }
        return Needed.FirstOrDefault(t => !found.Contains(t)) is { } missing ? $"it has no '{missing}' table" : null;
    }

    private static uint Checksum(ReadOnlySpan<byte> table, int skip)
    {
        uint sum = 0;
        for (int i = 0; i < table.Length; i += 4)
        {
            if (i == skip) continue;
            uint word = 0;
            for (int b = 0; b < 4; b++) word = (word << 8) | (i + b < table.Length ? table[i + b] : 0u);
            sum += word;
        }
        return sum;
    }
}
