namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

public static class Recording
{
    /// <summary>A recorder on a new object, logging into <paramref name="log"/>; it wakes once its fields are set.</summary>
    public static Recorder Record(this Scene scene, string name, List<string> log, SceneObject? parent = null)
    {
        Recorder recorder = null!;
        scene.Build(() =>
        {
            recorder = scene.Create(name, parent).Add<Recorder>();
            recorder.Label = name;
            recorder.Journal = log;
        });
        return recorder;
    }
}
