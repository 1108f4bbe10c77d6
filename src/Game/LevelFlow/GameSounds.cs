using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level03;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Levels.Level12;
using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Game.Levels.Level15;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Levels.Level32;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Levels.Level39;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// The classes whose clips are synthesised as they are first touched. A host makes them all on a
/// worker at start-up, so that no level's load or first sound waits for its synthesis.
/// </summary>
public static class GameSounds
{
    public static IReadOnlyList<Type> Holders { get; } =
    [
        typeof(FightSounds), typeof(WeaponSounds), typeof(ScreamSounds), typeof(RocketSounds), typeof(BossSounds),
        typeof(BombSounds), typeof(ParrotSounds), typeof(RifleSounds), typeof(MunchSound), typeof(KissSounds),
        typeof(ElephantCall), typeof(LaserSounds), typeof(ZombieSounds), typeof(KickSounds),
        typeof(ResultSounds), typeof(ArmSounds), typeof(ConeSounds), typeof(TurtleSounds), typeof(WatcherSounds),
        typeof(HopSounds), typeof(BlastSounds), typeof(TugSounds), typeof(SeesawSounds), typeof(BallSounds),
    ];

    /// <summary>Synthesises every clip (each class once, however many threads ask).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2059", Justification = "the game reads every holder's clips, so their static constructors are kept")]
    public static void MakeAll()
    {
        foreach (var holder in Holders) RuntimeHelpers.RunClassConstructor(holder.TypeHandle);
    }
}
