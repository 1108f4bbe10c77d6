using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Reporting;

/// <summary>Writes the report of a run as one JSON object.</summary>
public static class ReportWriter
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(RunReport report)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, Options))
        {
            var runtime = report.Runtime;
            var scene = runtime.Scene;
            var panel = scene.Find(SceneNames.ResultCanvas)?.Get<butonlar>();
            w.WriteStartObject();
            w.WriteNumber("scene", report.StartScene);
            w.WriteNumber("sceneAtEnd", scene.Index);
            w.WriteNumber("seconds", Math.Round(report.Seconds, 4));
            w.WriteNumber("frames", report.Frames);
            w.WriteBoolean("won", panel?.başardın ?? false);
            w.WriteBoolean("failed", panel?.GameOver ?? false);
            w.WriteBoolean("panelOpen", panel is not null && panel.Object.ChildCount > 0 && panel.Object.GetChild(0).ActiveSelf);
            w.WriteBoolean("paused", runtime.IsPaused);
            w.WriteNumber("progress", runtime.Settings.GetInt(GameSettings.ProgressKey));
            // False when the progress lives in memory only: kept so by design, or because the disk refused it.
            w.WriteBoolean("progressSaved", runtime.Settings.IsPersistent);
            w.WriteStartArray("faults");
            foreach (var f in runtime.Faults)
            {
                w.WriteStartObject();
                w.WriteString("hook", f.Hook);
                w.WriteString("script", f.Script);
                w.WriteString("object", f.Object);
                w.WriteString("message", f.Message);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteNumber("objects", scene.ObjectCount);
            WriteTimes(w, report);
            w.WriteNumber("wallSeconds", Math.Round(report.Time.WallSeconds, 3));
            w.WriteNumber("cpuSeconds", Math.Round(report.Time.CpuSeconds, 3));
            w.WriteNumber("peakResidentMB", Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), 1));
            w.WriteStartArray("inputMisses");
            foreach (var m in report.Misses)
            {
                w.WriteStartObject();
                w.WriteNumber("time", m.Time);
                w.WriteNumber("line", m.Line);
                w.WriteString("name", m.Name);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            if (report.Dump)
            {
                w.WritePropertyName("hierarchy");
                HierarchyWriter.Write(w, scene);
            }
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// The first scene's build, then the runtime's work per frame: the whole run and, apart, the
    /// steady state after the warm-up, on the wall clock and (beside it) in processor time of the
    /// frames' thread; then every scene visited, in order.
    /// </summary>
    private static void WriteTimes(Utf8JsonWriter w, RunReport report)
    {
        var times = report.FrameMs;
        w.WriteNumber("loadMs", Math.Round(times.Scenes.Count > 0 ? times.Scenes[0].Load.WallMs : 0, 4));
        w.WriteStartObject("frameMs");
        WriteStats(w, times.All.Stats);
        w.WriteNumber("first", Math.Round(times.First.WallMs, 4));
        w.WriteNumber("maxAfterFirst", Math.Round(times.MaxAfterFirst.WallMs, 4));
        w.WriteEndObject();
        w.WriteStartObject("frameCpuMs");
        WriteStats(w, times.AllCpu.Stats);
        w.WriteNumber("first", Math.Round(times.First.CpuMs, 4));
        w.WriteNumber("maxAfterFirst", Math.Round(times.MaxAfterFirst.CpuMs, 4));
        w.WriteEndObject();
        w.WriteStartObject("steadyFrameMs");
        w.WriteNumber("fromSeconds", FrameTimes.WarmUpSeconds);
        w.WriteNumber("frames", times.Steady.Count);
        WriteStats(w, times.Steady.Stats);
        w.WriteNumber("allocatedBytesPerFrame", Math.Round(times.AllocatedPerSteadyFrame, 1));
        w.WriteNumber("gen0Collections", times.SteadyGen0Collections);
        w.WriteEndObject();
        w.WriteStartObject("steadyFrameCpuMs");
        WriteStats(w, times.SteadyCpu.Stats);
        w.WriteEndObject();
        w.WriteStartArray("scenes");
        foreach (var s in times.Scenes) WriteScene(w, s);
        w.WriteEndArray();
    }

    /// <summary>One scene's visit on one line's worth of fields: its load, first frame and worst after it, and its p99 whole and steady.</summary>
    private static void WriteScene(Utf8JsonWriter w, SceneTimes s)
    {
        w.WriteStartObject();
        w.WriteNumber("scene", s.Scene);
        w.WriteNumber("frames", s.Frames);
        w.WriteNumber("loadMs", Math.Round(s.Load.WallMs, 4));
        w.WriteNumber("loadCpuMs", Math.Round(s.Load.CpuMs, 4));
        w.WriteNumber("firstMs", Math.Round(s.First.WallMs, 4));
        w.WriteNumber("maxAfterFirstMs", Math.Round(s.MaxAfterFirst.WallMs, 4));
        w.WriteNumber("maxAfterFirstCpuMs", Math.Round(s.MaxAfterFirst.CpuMs, 4));
        w.WriteNumber("p99Ms", Math.Round(s.All.Percentile(0.99), 4));
        w.WriteNumber("p99CpuMs", Math.Round(s.AllCpu.Percentile(0.99), 4));
        w.WriteNumber("steadyFrames", s.Steady.Count);
        w.WriteNumber("steadyP99Ms", Math.Round(s.Steady.Percentile(0.99), 4));
        w.WriteNumber("steadyP99CpuMs", Math.Round(s.SteadyCpu.Percentile(0.99), 4));
        w.WriteNumber("steadyMaxCpuMs", Math.Round(s.SteadyCpu.Max, 4));
        w.WriteNumber("steadyAllocatedBytesPerFrame", Math.Round(s.AllocatedPerSteadyFrame, 1));
        w.WriteEndObject();
    }

    private static void WriteStats(Utf8JsonWriter w, FrameStats stats)
    {
        w.WriteNumber("mean", Math.Round(stats.Mean, 4));
        w.WriteNumber("p99", Math.Round(stats.P99, 4));
        w.WriteNumber("max", Math.Round(stats.Max, 4));
    }
}
