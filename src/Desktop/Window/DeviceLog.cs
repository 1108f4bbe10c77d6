using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>Sends the drawing library's warnings and errors to stderr: stdout carries the run's report.</summary>
public static unsafe class DeviceLog
{
    public static void ToStandardError()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* args)
    {
        string message = Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
        Console.Error.WriteLine($"raylib {(TraceLogLevel)level}: {message}");
    }
}
