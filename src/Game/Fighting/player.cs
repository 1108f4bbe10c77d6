using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// The side-view fighter: walks on the hold buttons or A/D, jumps, and lands three attacks whose
/// hit volumes the attack animations switch on for a moment. A punch volume that touches it kills it.
/// </summary>
public sealed class player : Script
{
    private const float BlowSeconds = 0.12f;
    private const float ButtonJumpSeconds = 0.3f;

    // Upward speed of a keyboard jump per unit of jumpFoce: thirty frames' worth of a 60th of a
    // second, as it was at 60 frames a second, so that the jump is as high at any frame rate.
    private const float KeyJumpPerForce = 30 / 60f;

    public float speed;
    public AudioClip walkAudio = null!;
    private AnimationController anim = null!;
    private AudioSource auSource = null!;
    public bool walk;
    public RigidBody2D rigid = null!;
    public bool grounded;
    public bool jump;
    public float jumpFoce = 5;
    public float jumpSeconds;
    public bool sag;
    public bool sol;
    private readonly HoldLatch rightKey = new();
    private readonly HoldLatch leftKey = new();
    public bool v1;
    public bool v2;
    public bool v3;
    public Collider2D v2_collider = null!;
    public Collider2D v1_collider = null!;
    public bool dead;
    public bool dead2;
    public Template silah_Obj = null!;
    public int can = 100;
    private float localScale;
    private readonly Action endV1;
    private readonly Action endV2;

    public player()
    {
        endV1 = EndV1;
        endV2 = EndV2;
    }

    protected override void Start()
    {
        anim = Object.Get<AnimationController>()!;
        auSource = Object.Get<AudioSource>()!;
        rigid = Object.Get<RigidBody2D>()!;
        localScale = Transform.LocalScale.X;
    }

    protected override void Tick()
    {
        hareket();
        audio();

        if (dead && !dead2)
        {
            anim.SetBool("dead", true);
            FightResult.Fail(Scene);
            dead2 = true;
        }

        if (!v1) anim.SetBool("v1", false);
        if (!v2) anim.SetBool("v2", false);
        if (!v3) anim.SetBool("v3", false);

        if (Input.Pressed(FighterKeys.Punch)) A();
        if (Input.Pressed(FighterKeys.Kick)) B();
        if (Input.Pressed(FighterKeys.Spin)) C();

        Jump();
    }

    protected override void PhysicsTick()
    {
        if (!jump) return;
        if (jumpSeconds < ButtonJumpSeconds)
        {
            jumpSeconds += FrameTime;
            rigid.AddImpulse(new Vector2(0, jumpFoce * FrameTime * 3));
        }
        else
        {
            jumpSeconds = 0;
            jump = false;
        }
    }

    protected override void OnCollisionEnter2D(SceneObject other) => Touch(other, true);
    protected override void OnCollisionStay2D(SceneObject other) => Touch(other, true);
    protected override void OnCollisionExit2D(SceneObject other) => Touch(other, false);

    protected override void OnTriggerEnter2D(SceneObject other)
    {
        if (other.Tag == "düşman1punch") dead = true;
    }

    public void A()
    {
        anim.SetBool("v1", true);
        v1 = true;
    }

    public void B()
    {
        anim.SetBool("v2", true);
        v2 = true;
    }

    public void C()
    {
        anim.SetBool("v3", true);
        v3 = true;
    }

    public void j()
    {
        if (grounded) jump = true;
    }

    public void silah_fırlat()
    {
        var copy = Instantiate(silah_Obj, Transform.Position + new Vector3(0, 1, 0));
        // Compared with -1 itself, so a fighter of another start size never throws mirrored.
        if (Transform.LocalScale.X == -1) copy.Transform.LocalScale = new Vector3(-1, 1, 1);
    }

    public void v1_vurus()
    {
        v1_collider.Enabled = true;
        After(BlowSeconds, endV1);
    }

    public void v2_vurus()
    {
        v2_collider.Enabled = true;
        After(BlowSeconds, endV2);
    }

    private void hareket()
    {
        if (sag) StepRight();
        if (sol) StepLeft();
        if (!sag && !sol) StopWalking();
        // Toggling, a press of a walk key starts the walk and the next stops it.
        int right = rightKey.Follow(Input, FighterKeys.Right, Scene), left = leftKey.Follow(Input, FighterKeys.Left, Scene);
        bool toggles = HoldLatch.Toggles(Scene);
        if ((toggles ? rightKey.Held : Input.Down(FighterKeys.Right)) && !dead) StepRight();
        if ((toggles ? leftKey.Held : Input.Down(FighterKeys.Left)) && !dead) StepLeft();
        if (toggles ? right < 0 || left < 0 : Input.Released(FighterKeys.Left) || Input.Released(FighterKeys.Right)) StopWalking();
    }

    private void StepRight()
    {
        Transform.LocalScale = new Vector3(localScale, localScale, 0);
        Transform.Translate(new Vector3(speed * FrameTime, 0, 0));
        SetWalking();
    }

    private void StepLeft()
    {
        Transform.LocalScale = new Vector3(-localScale, localScale, 0);
        Transform.Translate(new Vector3(-speed * FrameTime, 0, 0));
        SetWalking();
    }

    private void SetWalking()
    {
        if (v1 && v2 && v3) return;
        anim.SetBool("walk", true);
        walk = true;
    }

    private void StopWalking()
    {
        anim.SetBool("walk", false);
        walk = false;
    }

    private void audio()
    {
        if (!walk) auSource.Stop();
        else if (!auSource.IsPlaying) auSource.PlayOneShot(walkAudio);
    }

    private void Jump()
    {
        if (grounded && Input.Pressed(FighterKeys.Jump))
            rigid.Velocity = new Vector2(0, jumpFoce * KeyJumpPerForce);
    }

    private void Touch(SceneObject other, bool touching)
    {
        if (other.Root.Tag != SceneNames.PlayerTag) grounded = touching;
    }

    private void EndV1() => v1_collider.Enabled = false;

    private void EndV2() => v2_collider.Enabled = false;
}
