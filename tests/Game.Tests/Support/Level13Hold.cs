namespace LittleLevels.Game.Tests.Support;

/// <summary>
/// The tests that play level 13, one at a time: its control's hold state is shared by every scene
/// of every runtime (level13.zz), so two runs of the level at once would hold for each other.
/// </summary>
[CollectionDefinition(nameof(Level13Hold))]
public sealed class Level13Hold;
