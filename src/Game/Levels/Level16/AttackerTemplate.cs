using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// An attacker of level 16: a figure tagged "human", drawn looking left, that slides through
/// everything (a kinematic body whose box only reports overlaps), so the fallen never block the
/// way. Its long weapon runs on from the front fist along the arm; the weapon's head "trig", the hit
/// area, sits <see cref="HeadBelowFist"/> beyond the fist, about 2.4 from the shoulder, where a swing
/// brings it down onto a fighter 3 units away from above and lifts it clear again.
/// </summary>
public static class AttackerTemplate
{
    public const float HeadBelowFist = 1.7f;
    private const float Left = -1;

    public static void Build(SceneObject root, AttackerKind kind)
    {
        var scene = root.Scene;
        root.Tag = level16.HumanTag;
        root.Layer = PhysicsLayers.Enemy;
        root.Add(new RigidBody2D { Type = BodyType.Kinematic });
        root.Add(new BoxCollider2D { Size = new Vector2(0.8f, 2f), IsTrigger = true });
        root.Add(new AnimationController { Definition = kind.Controller });
        root.Add(new AudioSource { Volume = 0.8f });

        var shadow = scene.Create("shadow", root);
        shadow.Transform.LocalPosition = new Vector3(0, -1, 0);
        shadow.Add(new Sprite { Shape = SpriteShape.Circle, Size = new Vector2(1.1f, 0.22f), Color = Palette.Shadow, OutlineWidth = 0, Order = kind.Order - 1 });
        var body = Rig.Add(root, kind.Look, Left, kind.Order);
        kind.Headgear(body.FindDescendant("head")!, Left, kind.Order + 6);

        var hand = body.FindDescendant("armF")!.FindDescendant("fist")!;
        var weapon = scene.Create("weapon", hand);
        // Over the head it is raised above, under the fist that holds it.
        kind.Weapon(weapon, Left, kind.Order + 6);

        var trig = scene.Create(level16.HitArea, weapon);
        trig.Layer = PhysicsLayers.Enemy;
        trig.Transform.LocalPosition = new Vector3(0, -HeadBelowFist, 0);
        // A body of its own, so the swing moves the body rather than reshaping the attacker's.
        trig.Add(new RigidBody2D { Type = BodyType.Kinematic });
        trig.Add(new BoxCollider2D { Size = new Vector2(0.6f, 0.6f), IsTrigger = true });
        trig.Add(new level16());

        root.Add(new level16 { ses = kind.Cry });
    }
}
