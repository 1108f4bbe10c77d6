using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>
/// The jumper of the cube-hopping levels: it runs along +z on its own, lays the cubes ahead of
/// itself and clears them behind, and jumps on the jump button or key T. Landing on the red cube
/// laid after <see cref="MaxStep"/> ordinary ones wins; dropping below the cubes' tops fails.
/// Keeps the main camera behind it.
/// </summary>
public sealed class level23 : Script
{
    /// <summary>Where the first cube is laid, and how far apart the cubes lie along z.</summary>
    internal const float FirstCubeZ = 25.39f;
    internal const float CubeSpacing = 5.39f;

    private const float FallHeight = -0.5f;
    private const float JumpHeight = 0.15f;
    private const int LiveCubes = 6;
    private const float ClearBehind = 3;
    private const float CameraBehind = 11.33f;
    private const string GoalChild = "redCube";

    internal SceneObject cam = null!;
    internal bool jump;
    internal RigidBody3D rigid = null!;
    internal Vector3 jumpVector;
    public float jumph;
    public float jumpForce;
    public float gravity;
    public bool grounded;
    public float speed;
    public Template cube = null!;
    public Template redCube = null!;
    internal float posZ = FirstCubeZ;
    public List<SceneObject> cubes = [];
    internal int step;
    public int MaxStep;
    internal bool dur;
    internal bool a;
    private bool inJump;

    /// <summary>Bound to the on-screen jump button.</summary>
    public void jumpButton() => jump = true;

    protected override void Start()
    {
        cam = Scene.MainCamera!.Object;
        rigid = Object.Get<RigidBody3D>()!;
        jumpVector = new Vector3(0, jumph, 0);
    }

    protected override void PhysicsTick()
    {
        var position = Transform.Position;
        if (position.Y < FallHeight)
        {
            Enabled = false;
            ResultPanel.Of(Scene).GameOver = true;
        }
        if (Input.PressedSinceStep(Level23Scene.Jump)) jump = true;
        LayCubes(position.Z);
        if (!dur) rigid.MovePosition(position + Vector3.UnitZ * (FrameTime * speed));
        if (jump && position.Y < JumpHeight)
        {
            rigid.AddImpulse(jumpVector * jumpForce);
            grounded = false;
            jump = false;
            inJump = true;
            Object.Get<AudioSource>()!.PlayOneShot(HopSounds.Jump);
        }
        if (!grounded)
        {
            var v = rigid.Velocity;
            rigid.Velocity = new Vector3(v.X, v.Y - gravity, 0);
            jump = false;
        }
    }

    protected override void LateTick()
    {
        var at = cam.Transform.Position;
        cam.Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z - CameraBehind);
    }

    protected override void OnCollisionEnter3D(SceneObject other)
    {
        grounded = true;
        // Only a jump lands: running on along the start is not a landing.
        if (inJump)
        {
            inJump = false;
            Object.Get<AudioSource>()!.PlayOneShot(HopSounds.Land);
        }
        if (other.ChildCount > 0 && other.GetChild(0).Name == GoalChild)
        {
            ResultPanel.Of(Scene).başardın = true;
            dur = true;
        }
    }

    protected override void OnCollisionStay3D(SceneObject other) => grounded = true;

    protected override void OnCollisionExit3D(SceneObject other) => grounded = false;

    /// <summary>One cube laid and one cleared at most a tick, until the red one is down.</summary>
    private void LayCubes(float jumperZ)
    {
        if (step < MaxStep)
        {
            if (cubes.Count <= LiveCubes)
            {
                cubes.Add(Instantiate(cube, NextCubePlace(), Quaternion.Identity));
                step++;
                posZ += CubeSpacing;
            }
            var oldest = cubes[0];
            if (oldest.Transform.Position.Z < jumperZ - ClearBehind)
            {
                Destroy(oldest);
                cubes.RemoveAt(0);
            }
        }
        else if (!a)
        {
            Instantiate(redCube, NextCubePlace(), Quaternion.Identity);
            a = true;
        }
    }

    /// <summary>x is -1 or 0: the integer range leaves out its upper end.</summary>
    private Vector3 NextCubePlace() => new(Random.Range(-1, 1), 0, posZ);
}
