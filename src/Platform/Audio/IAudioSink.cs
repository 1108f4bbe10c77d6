namespace LittleLevels.Platform;

/// <summary>Takes the mix as it is made, block after block of mono samples at <see cref="Mixer.Rate"/>.</summary>
public interface IAudioSink
{
    void Write(ReadOnlySpan<float> samples);
}
