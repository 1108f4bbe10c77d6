namespace LittleLevels.Platform;

/// <summary>A collider as the contact bookkeeping sees it, in either world.</summary>
internal interface IContactCollider
{
    /// <summary>Registration order in its world; pairs are keyed by it.</summary>
    int Id { get; }

    SceneObject Object { get; }

    /// <summary>The object carrying the rigid body the collider moves with; null for a collider without one.</summary>
    SceneObject? BodyOwner { get; }
}
