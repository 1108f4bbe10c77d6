using System.Buffers.Binary;
using System.Text;
using LittleLevels.Platform;

namespace LittleLevels.Platform.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void The_file_is_16_bit_mono_pcm_whose_header_counts_every_sample_written()
    {
        var file = new MemoryStream();
        using (var wav = new WavWriter(file, 22050))
        {
            wav.Write([0f, 0.5f, -0.5f]);
            wav.Write(new float[5000]);
            wav.Write([1f, -1f, 3f, -3f]);
        }
        var bytes = file.ToArray();

        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(2 * 5007, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        Assert.Equal(44 + 2 * 5007, bytes.Length);
        short Sample(int i) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i));
        Assert.Equal([0, 16384, -16384], [Sample(0), Sample(1), Sample(2)]);
        // Beyond full scale is held at full scale, never wrapped round.
        Assert.Equal([32767, -32767, 32767, -32767], [Sample(5003), Sample(5004), Sample(5005), Sample(5006)]);
    }

    [Fact]
    public void A_disk_that_fills_up_is_reported_and_nothing_more_is_written()
    {
        var disk = new FullDisk(room: 44 + 2000);
        var wav = new WavWriter(disk, 22050);
        wav.Write(new float[500]);
        Assert.Null(wav.Problem);

        wav.Write(new float[3000]);
        wav.Write(new float[10]);
        wav.Dispose();

        Assert.Equal("no space left", wav.Problem);
        Assert.Equal(1, disk.Refusals);
        Assert.True(disk.Disposed);
    }

    [Fact]
    public void A_pipe_gets_a_header_that_claims_all_it_can_as_it_cannot_be_gone_back_over()
    {
        var pipe = new PipeLike();
        using (var wav = new WavWriter(pipe, 22050)) wav.Write(new float[100]);

        var bytes = pipe.Inner.ToArray();
        Assert.Equal(44 + 200, bytes.Length);
        Assert.True(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(40)) > 2_000_000_000);
    }

    private sealed class FullDisk(int room) : MemoryStream
    {
        public int Refusals { get; private set; }
        public bool Disposed { get; private set; }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Length + buffer.Length > room)
            {
                Refusals++;
                throw new IOException("no space left");
            }
            base.Write(buffer);
        }

        protected override void Dispose(bool disposing)
        {
            Disposed = true;
            base.Dispose(disposing);
        }
    }

    private sealed class PipeLike : Stream
    {
        public MemoryStream Inner { get; } = new();
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => Inner.Write(buffer, offset, count);
    }
}
