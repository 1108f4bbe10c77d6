namespace LittleLevels.Platform;

/// <summary>The five contact hooks of one physics world, 2D or 3D.</summary>
internal readonly record struct ContactHooks(Hook TriggerEnter, Hook TriggerStay, Hook CollisionEnter, Hook CollisionStay,
    Hook CollisionExit)
{
    public static readonly ContactHooks TwoD = new(Hook.TriggerEnter2D, Hook.TriggerStay2D, Hook.CollisionEnter2D,
        Hook.CollisionStay2D, Hook.CollisionExit2D);

    public static readonly ContactHooks ThreeD = new(Hook.TriggerEnter3D, Hook.TriggerStay3D, Hook.CollisionEnter3D,
        Hook.CollisionStay3D, Hook.CollisionExit3D);
}
