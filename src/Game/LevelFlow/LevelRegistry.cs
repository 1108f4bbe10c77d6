using LittleLevels.Game.Levels.Level01;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level03;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Game.Levels.Level05;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Levels.Level07;
using LittleLevels.Game.Levels.Level08;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Levels.Level12;
using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Game.Levels.Level15;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Game.Levels.Level19;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level24;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Game.Levels.Level26;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Game.Levels.Level31;
using LittleLevels.Game.Levels.Level32;
using LittleLevels.Game.Levels.Level33;
using LittleLevels.Game.Levels.Level34;
using LittleLevels.Game.Levels.Level35;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Levels.Level38;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Game.Levels.Level40;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// Every level of the game, each declared once: its number, its name, the hint its banner shows (naming
/// keys by their actions)
/// and the builder of its scene. The menu greys out the cards of levels not listed here.
/// </summary>
public static class LevelRegistry
{
    private static StickKeys Stick => StickKeys.Arrows;

    public static IReadOnlyList<Level> Levels { get; } =
    [
        new(1, "Street brawl", $"Knock out 24 brawlers: Punch ({FighterKeys.Punch}), Kick ({FighterKeys.Kick}), walk with {FighterKeys.Left} / {FighterKeys.Right}", Level01Scene.Build),
        new(2, "Pendulum trap", $"Scream! ({Level02Scene.Scream}) as a ninja passes the sign", Level02Scene.Build),
        new(3, "Long arm", $"Drag anywhere or hold the arrows: your arm stretches out", Level03Scene.Build),
        new(4, "Crowd", $"A crowd of 32! Face each one ({FighterKeys.Left} / {FighterKeys.Right}): {FighterKeys.Punch} punches, {FighterKeys.Kick} kicks", Level04Scene.Build),
        new(5, "The hammer", $"Swing the hammer ({Hammer.Swing}) at the brawler you face; {FighterKeys.Left} / {FighterKeys.Right} turn", Level05Scene.Build),
        new(6, "Guard the horse", $"Guard the horse: walk ({FighterKeys.Left} / {FighterKeys.Right}) into each raider first", Level06Scene.Build),
        new(7, "Axe throw", $"Throw axes ({AxeThrow.Throw}): each one flies through every brawler", Level07Scene.Build),
        new(8, "The ledge", $"Small, fast brawlers: {FighterKeys.Punch} punches, {FighterKeys.Kick} kicks. Mind the chasm!", Level08Scene.Build),
        new(9, "Rocket run", $"Stop the cars before the house! Fly: {RocketRunStage.FlyLeft} / {RocketRunStage.FlyRight}, fire: {RocketRunStage.Fire}", Level09Scene.Build),
        new(10, "Traffic cones", $"Steer through the gaps in the cones with {ConeCourseScene.SteerLeft} / {ConeCourseScene.SteerRight} or the buttons", Level10Scene.Build),
        new(11, "The big boss", $"Dodge the red mark, then hit the giant: Punch ({FighterKeys.Punch}), Kick ({FighterKeys.Kick})", Level11Scene.Build),
        new(12, "Turtle dodge", $"Jump the low spin ({Level12Scene.Jump}), duck the high leap ({Level12Scene.Duck})", Level12Scene.Build),
        new(13, "Don't get caught", $"Play while dad drives; hold {Level13Scene.FakeSleep} when he looks back!", Level13Scene.Build),
        new(14, "Dragon bombs", $"Tap dragons over villages; flatten all three", Level14Scene.Build),
        new(15, "Parrot feeding", $"Feed each parrot with its colour (keys {Level15Scene.Feed[0]}-{Level15Scene.Feed[3]})", Level15Scene.Build),
        new(16, "Rifle stand", $"Fire ({Rifle.Fire}) at the mob; {FighterKeys.Left} / {FighterKeys.Right} turn you to each side", Level16Scene.Build),
        new(17, "Creature chase", $"Eat all 8 critters! Hop after them with the arrow keys", Level17Scene.Build),
        new(18, "Lane runner", $"Dodge the cars! Change lanes with {Level18Scene.LaneLeft} / {Level18Scene.LaneRight} or the buttons", Level18Scene.Build),
        new(19, "Rocket run II", $"Two lanes, faster cars! Fly: {RocketRunStage.FlyLeft} / {RocketRunStage.FlyRight}, fire: {RocketRunStage.Fire}", Level19Scene.Build),
        new(20, "Stolen kisses", $"Freeze ({Level20Scene.Freeze}) right beside her: steal 3 kisses", Level20Scene.Build),
        new(21, "Seesaw patrol", $"Lift the ends the elephant walks to: keys {SeesawPatrolStage.LiftBackLeft}-{SeesawPatrolStage.LiftFrontRight}", Level21Scene.Build),
        new(22, "Stampede", $"Win the race, dodge the elephants! Steer: {Stick.Left} {Stick.Up} {Stick.Right}", Level22Scene.Build),
        new(23, "Cube hop", $"Jump ({Level23Scene.Jump}) from cube to cube and land on the red one", Level23Scene.Build),
        new(24, "Run to the flag", $"Run to the flag! Drag the stick or hold {Stick.Left} {Stick.Up} {Stick.Right} {Stick.Down}", Level24Scene.Build),
        new(25, "Box it", $"Click beside the toys to blast them into the box", Level25Scene.Build),
        new(26, "The maze", $"Find the way to the flag! Drag the stick or hold {Stick.Left} {Stick.Up} {Stick.Right} {Stick.Down}", Level26Scene.Build),
        new(27, "Dragon flight", $"Arrows steer the dragon; swoop ({Stick.Down}) to breathe fire", Level27Scene.Build),
        new(28, "Piston cart", $"{Level28Scene.Swing} swings the piston at the guards; {Level28Scene.Restart} restarts", Level28Scene.Build),
        new(29, "Laser cubes", $"Aim with the arrows, fire with {Level29Scene.Fire}: stop every cube", Level29Scene.Build),
        new(30, "Hold out", $"Hold out for 22 seconds! Punch ({FighterKeys.Punch}), Kick ({FighterKeys.Kick}), walk with {FighterKeys.Left} / {FighterKeys.Right}", Level30Scene.Build),
        new(31, "Traffic cones II", $"A longer, narrower road: steer with {ConeCourseScene.SteerLeft} / {ConeCourseScene.SteerRight} or the buttons", Level31Scene.Build),
        new(32, "Tilt the board", $"Roll the ball into the hole: tilt the board with the arrow keys", Level32Scene.Build),
        new(33, "Seesaw patrol II", $"Faster! Lift the ends the elephant walks to: keys {SeesawPatrolStage.LiftBackLeft}-{SeesawPatrolStage.LiftFrontRight}", Level33Scene.Build),
        new(34, "Box it II", $"12 toys and a wall: blast them over it into the box", Level34Scene.Build),
        new(35, "Cube hop II", $"Twice as many cubes! Jump ({Level23Scene.Jump}) just before each edge", Level35Scene.Build),
        new(36, "Zombies", $"Stop 10 zombies! Aim with the arrow keys, hold {ZombieYard.Fire} to fire", Level36Scene.Build),
        new(37, "Iceberg push", $"Hold Push ({Level37Scene.Push}) to bring the iceberg to the shore", Level37Scene.Build),
        new(38, "Zombie night", $"20 zombies in the dark! Aim with the arrow keys, hold {ZombieYard.Fire} to fire", Level38Scene.Build),
        new(39, "Kick fight", $"Kick! ({Level39Scene.Kick}) as a walker steps onto the yellow patch", Level39Scene.Build),
        new(40, "Last brawl", $"40 brawlers! Hammer ({Hammer.Swing}) near ones, axe ({AxeThrow.Throw}) far ones", Level40Scene.Build),
    ];

    /// <summary>The highest level there is: winning it completes the game and unlocks nothing more.</summary>
    public static int LastLevel { get; } = Levels.Max(level => level.Index);

    /// <summary>Every scene of the game by build index: the menu, then level N at index N.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(0, "Menu", MenuScene.Build),
        .. Levels.Select(level => new SceneDefinition(level.Index, level.Name, level.Build)),
    ];

    /// <summary>The registered level at <paramref name="index"/>.</summary>
    public static Level Get(int index) =>
        Levels.SingleOrDefault(level => level.Index == index)
        ?? throw new ArgumentOutOfRangeException(nameof(index), index, $"no level {index} is registered");
}
