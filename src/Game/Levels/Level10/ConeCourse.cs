namespace LittleLevels.Game.Levels.Level10;

/// <summary>
/// The layout of a traffic-cone level. The car drives at <see cref="Speed"/> up a corridor of
/// ±<see cref="Bariyer"/> and steers at <see cref="SideSpeed"/>; from <see cref="FirstRow"/> on, a
/// row of cones crosses the road every <see cref="RowSpacing"/> units, each row open only in one
/// gap <see cref="GapHalfWidth"/> either side of its entry in <see cref="Gaps"/>. The line "win"
/// lies one spacing past the last row.
/// </summary>
public sealed record ConeCourse(float Speed, float SideSpeed, float Bariyer, float FirstRow, float RowSpacing,
    float GapHalfWidth, float[] Gaps)
{
    public float RowY(int row) => FirstRow + row * RowSpacing;

    public float FinishY => RowY(Gaps.Length);
}
