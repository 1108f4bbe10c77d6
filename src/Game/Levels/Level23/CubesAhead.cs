namespace LittleLevels.Game.Levels.Level23;

/// <summary>How many cubes, the red one included, a jumper has still to reach: a cube is reached once the jumper is over its near edge.</summary>
public static class CubesAhead
{
    public static int Of(level23 jumper, float cubeDepth)
    {
        int total = jumper.MaxStep + 1;
        float past = (jumper.Transform.Position.Z + cubeDepth / 2 - level23.FirstCubeZ) / level23.CubeSpacing;
        int reached = Math.Clamp((int)MathF.Floor(past) + 1, 0, total);
        return total - reached;
    }
}
