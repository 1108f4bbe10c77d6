namespace LittleLevels.Platform.Tests.Runtime.Fixtures;

/// <summary>Looks up another object by name in its Awake and keeps what it saw.</summary>
public sealed class Finder : Script
{
    public string Target = "";
    public SceneObject? Found;
    public Recorder? FoundRecorder;
    public int Awakes;

    protected internal override void Awake()
    {
        Awakes++;
        Found = Find(Target);
        FoundRecorder = Found?.Get<Recorder>();
    }
}
