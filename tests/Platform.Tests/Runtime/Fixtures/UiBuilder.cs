using System.Numerics;

namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>Canvases and controls for event-system tests; every control records its pointer events and clicks.</summary>
public static class UiBuilder
{
    public static SceneObject Canvas(this Scene scene, string name, int sortOrder = 0)
    {
        var o = scene.Create(name);
        o.Add(new Canvas { SortOrder = sortOrder });
        return o;
    }

    /// <summary>A control centred at <paramref name="centre"/>; with <paramref name="button"/> its clicks log "name:click".</summary>
    public static Recorder Control(this Scene scene, string name, SceneObject parent, List<string> log,
        Vector2 centre, Vector2? size = null, bool button = true)
    {
        var recorder = scene.Record(name, log, parent);
        var o = recorder.Object;
        o.Transform.Position = new Vector3(centre, 0);
        o.Add(new UiRect { Size = size ?? new Vector2(100, 100) });
        if (button) o.Add<Button>().AddListener(() => log.Add($"{name}:click"));
        return recorder;
    }

    /// <summary>Only the pointer, key and click entries of a log.</summary>
    public static List<string> UiEvents(this List<string> log) =>
        log.Where(l => l.Split(':')[1] is var e && (e.StartsWith("down") || e.StartsWith("up") || e.StartsWith("drag") || e == "click")).ToList();
}
