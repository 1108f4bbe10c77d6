using System.Buffers.Binary;

namespace LittleLevels.Platform;

/// <summary>
/// Writes the mix as a 16-bit mono PCM WAV file as it is made; the header's sizes are filled in
/// when it is disposed. A write that fails is remembered in <see cref="Problem"/> and ends the
/// writing, so the run goes on and the host can say the file is incomplete.
/// </summary>
public sealed class WavWriter : IAudioSink, IDisposable
{
    private const int HeaderBytes = 44;

    private readonly Stream stream;
    private readonly int rate;
    private readonly byte[] buffer = new byte[4096];
    private long samples;

    public WavWriter(Stream stream, int rate)
    {
        this.stream = stream;
        this.rate = rate;
        // A pipe cannot be gone back over: its header claims the most there could be.
        Put(Header(stream.CanSeek ? 0 : long.MaxValue));
    }

    public string? Problem { get; private set; }

    public void Write(ReadOnlySpan<float> mix)
    {
        while (mix.Length > 0 && Problem is null)
        {
            int n = Math.Min(mix.Length, buffer.Length / 2);
            for (int i = 0; i < n; i++)
                BinaryPrimitives.WriteInt16LittleEndian(buffer.AsSpan(2 * i), ToPcm(mix[i]));
            Put(buffer.AsSpan(0, 2 * n));
            samples += n;
            mix = mix[n..];
        }
    }

    public static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    public void Dispose()
    {
        try
        {
            if (Problem is null && stream.CanSeek)
            {
                stream.Position = 0;
                stream.Write(Header(samples));
            }
            stream.Flush();
        }
        catch (IOException e)
        {
            Problem ??= e.Message;
        }
        try
        {
            stream.Dispose();
        }
        catch (IOException e)
        {
            Problem ??= e.Message;
        }
    }

    private byte[] Header(long count)
    {
        uint data = (uint)(Math.Min(count, (uint.MaxValue - HeaderBytes) / 2) * 2);
        var h = new byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), data + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(h.AsSpan(8));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(20), 1); // PCM
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(22), 1); // mono
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(24), (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(28), (uint)rate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(32), 2);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(34), 16);
        "data"u8.CopyTo(h.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(40), data);
        return h;
    }

    private void Put(ReadOnlySpan<byte> bytes)
    {
        try
        {
            stream.Write(bytes);
        }
        catch (IOException e)
        {
            Problem = e.Message;
        }
    }
}
