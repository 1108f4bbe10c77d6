namespace LittleLevels.Desktop.Window;

/// <summary>
/// Start-up work that runs while the window opens, each piece on a thread of its own: the thread
/// pool would cost a millisecond or two of start-up to spin up for them.
/// </summary>
public static class StartUpThread
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
