namespace LittleLevels.Platform.Hosting;

/// <summary>A scripted event that named a control or object absent at that moment; it was skipped.</summary>
public sealed record InputMiss(double Time, int Line, string Name);
