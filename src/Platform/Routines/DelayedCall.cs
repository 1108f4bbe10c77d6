using System.Collections;

namespace LittleLevels.Platform;

/// <summary>The steps of <see cref="Script.After"/>: one wait, then the call. Kept by the scene and used again.</summary>
internal sealed class DelayedCall : IEnumerator<Wait>
{
    private Action? then;
    private float seconds;
    private bool waited;

    public Wait Current => Wait.Seconds(seconds);
    object IEnumerator.Current => Current;

    public void Set(float seconds, Action then)
    {
        this.seconds = seconds;
        this.then = then;
        waited = false;
    }

    /// <summary>Lets go of the call, so that a kept routine holds no script.</summary>
    public void Clear() => then = null;

    public bool MoveNext()
    {
        if (!waited)
        {
            waited = true;
            return true;
        }
        var call = then;
        then = null;
        call?.Invoke();
        return false;
    }

    public void Reset() => waited = false;

    public void Dispose() { }
}
