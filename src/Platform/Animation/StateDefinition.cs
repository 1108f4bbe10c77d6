namespace LittleLevels.Platform;

internal sealed record StateDefinition(string Name, AnimationClip? Clip, Func<StateHook>[] Hooks);
