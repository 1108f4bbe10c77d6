using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// Level 18, the lane runner. One class, three roles chosen on start: on "levelScript" it runs the
/// runner forward, lays the road ahead piece by piece, places the hundred cars, moves the runner a
/// lane over per tap of a side button, fills the progress bar and reports the win; on a road piece
/// (first child "level18_yol") it removes the piece once the runner is well past it and counts the
/// pass; on the runner it reports the failure when the runner touches a car (first child "fuz").
/// </summary>
public sealed class level18 : Script
{
    public const float RoadY = -64;
    public const float CarY = -57;
    public const float PieceLength = 191.7f;
    internal const float CarSpacing = 500;
    public const float Speed = 1000;
    internal const float PassedBehind = 200;
    internal const int PiecesAlive = 100;
    internal const int Cars = 100;
    internal const int FullBar = 140;
    private const float Easing = 10;

    public Template yol = null!;
    public int yolCount;
    private float Z;
    public bool level18YOL;
    public bool levelScript;
    public SceneObject player = null!;
    public float Player_X;
    public int carCount;
    public float car_Z = 2500;
    public Template Car = null!;
    public SceneObject[] arabaNoktalari = new SceneObject[3];
    public int bolge = 1;
    public bool yönDegistir_sol;
    public bool yönDegistir_sag;
    public int birikim;
    public SceneObject bar = null!;

    protected override void Start()
    {
        if (Object.GetChild(0).Name == "level18_yol")
        {
            level18YOL = true;
            player = FindWithTag(SceneNames.PlayerTag)!;
        }
        if (Object.Name == SceneNames.LevelScript)
        {
            levelScript = true;
            player = FindWithTag(SceneNames.PlayerTag)!;
        }
    }

    protected override void Tick()
    {
        if (levelScript) RunLevel();
        if (level18YOL && Object.Name != "abc") PassPiece();
    }

    protected override void OnCollisionEnter3D(SceneObject other)
    {
        if (Object != Find(SceneNames.LevelScript)!.Get<level18>()!.player) return;
        if (other.GetChild(0).Name == "fuz") Panel.GameOver = true;
        Log(other.ToString());
    }

    private butonlar Panel => ResultPanel.Of(Scene);

    private void RunLevel()
    {
        var panel = Panel;
        var scale = bar.Transform.LocalScale;
        bar.Transform.LocalScale = scale with { X = birikim / (float)FullBar };
        if (birikim > FullBar) panel.başardın = true;

        if (yolCount < PiecesAlive)
        {
            Instantiate(yol, new Vector3(0, RoadY, Z), Quaternion.Identity);
            Z += PieceLength;
            yolCount++;
        }

        var runner = player.Get<player>()!;
        if (runner.sag)
        {
            if (bolge + 1 < arabaNoktalari.Length && yönDegistir_sag)
            {
                bolge++;
                yönDegistir_sag = false;
            }
        }
        else
        {
            yönDegistir_sag = true;
        }
        if (runner.sol)
        {
            if (yönDegistir_sol && bolge - 1 >= 0)
            {
                bolge--;
                yönDegistir_sol = false;
            }
        }
        else
        {
            yönDegistir_sol = true;
        }

        Player_X = Interpolation.LerpUnclamped(Player_X, arabaNoktalari[bolge].Transform.Position.X, FrameTime * Easing);
        if (!panel.GameOver && !panel.başardın)
        {
            var at = player.Transform.Position;
            player.Transform.Position = new Vector3(Player_X, at.Y, at.Z + Speed * FrameTime);
        }

        PlaceCar();
    }

    private void PlaceCar()
    {
        if (carCount >= Cars) return;
        var lane = arabaNoktalari[Random.Range(0, arabaNoktalari.Length)];
        Instantiate(Car, new Vector3(lane.Transform.Position.X, CarY, car_Z));
        car_Z += CarSpacing;
        carCount++;
    }

    private void PassPiece()
    {
        if (player.Transform.Position.Z - Transform.Position.Z <= PassedBehind) return;
        Destroy(Object);
        var main = Find(SceneNames.LevelScript)!.Get<level18>()!;
        main.yolCount--;
        main.birikim++;
    }
}
