namespace LittleLevels.Platform;

/// <summary>The developer log. Scripts write names and short texts to it; nothing in the game reads it.</summary>
public sealed class GameLog
{
    private const int Capacity = 500;
    private readonly Queue<string> recent = new();

    /// <summary>Where lines also go as they are written (the desktop host sends them to stderr when asked).</summary>
    public Action<string>? Sink { get; set; }

    public IReadOnlyCollection<string> Recent => recent;

    public void Write(string message)
    {
        if (recent.Count == Capacity) recent.Dequeue();
        recent.Enqueue(message);
        Sink?.Invoke(message);
    }
}
