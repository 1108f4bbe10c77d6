using System.Net.Sockets;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Whether a display server answers, asked before the drawing library is: the library goes on
/// after it fails to reach one and crashes inside its own start. On X11 and Wayland systems the
/// server named by DISPLAY (or, without it, WAYLAND_DISPLAY) must take a connection.
/// </summary>
public static class DisplayCheck
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Why no window can be opened, or null when a display answers (or the system has its own).</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? x = Named("DISPLAY"), wayland = Named("WAYLAND_DISPLAY");
        if (x is not null) return XAnswers(x) ? null : $"the display DISPLAY={x} does not answer (no X server there)";
        if (wayland is not null) return WaylandAnswers(wayland) ? null : $"the display WAYLAND_DISPLAY={wayland} does not answer";
        return "no display is named (DISPLAY and WAYLAND_DISPLAY are unset)";
    }

    private static string? Named(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : null;

    /// <summary>"[host]:N[.S]": a local server listens on /tmp/.X11-unix/XN (or the abstract name of it), a remote one on TCP port 6000 + N.</summary>
    private static bool XAnswers(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        string host = display[..colon];
        string number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, out int n) || n < 0 || n > 60000) return false;
        if (host.StartsWith('/')) return UnixAnswers(display);
        if (host is "" or "unix")
            return UnixAnswers($"/tmp/.X11-unix/X{n}") || (OperatingSystem.IsLinux() && UnixAnswers($"\0/tmp/.X11-unix/X{n}"));
        return TcpAnswers(host, 6000 + n);
    }

    private static bool WaylandAnswers(string name)
    {
        if (Path.IsPathRooted(name)) return UnixAnswers(name);
        return Named("XDG_RUNTIME_DIR") is { } runtime && UnixAnswers(Path.Combine(runtime, name));
    }

    private static bool UnixAnswers(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (Exception e) when (e is SocketException or ArgumentException or IOException)
        {
            return false;
        }
    }

    private static bool TcpAnswers(string host, int port)
    {
        try
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            return socket.ConnectAsync(host, port).Wait(Patience) && socket.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }
}
