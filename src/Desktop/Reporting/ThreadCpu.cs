using System.Runtime.InteropServices;

namespace LittleLevels.Desktop.Reporting;

/// <summary>
/// The processor time the calling thread has spent, in milliseconds. On a busy machine the wall
/// clock jumps whenever the thread is kept waiting; this counts only the work it did.
/// </summary>
internal static partial class ThreadCpu
{
    public static double Milliseconds()
    {
        if (OperatingSystem.IsWindows())
        {
            GetThreadTimes(GetCurrentThread(), out _, out _, out long kernel, out long user);
            return (kernel + user) / 10_000.0;
        }
        int id = OperatingSystem.IsMacOS() ? 16 : 3;
        return clock_gettime(id, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport("kernel32")]
    private static partial nint GetCurrentThread();

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetThreadTimes(nint thread, out long creation, out long exit, out long kernel, out long user);
}
