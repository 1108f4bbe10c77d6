using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// One kind of attacker: its colours and headgear, the long weapon in its front hand, how long one
/// swing of it takes, its cry as it falls, and the band of drawing orders it is drawn in: one of its
/// own, above the fighter, so that a blow is seen to land and two kinds standing together never
/// mingle their limbs. <see cref="Template"/> makes an attacker of the kind.
/// </summary>
public sealed class AttackerKind
{
    /// <summary>Draws on a part of the figure; given the side the figure looks to (-1 left) and the drawing order to use.</summary>
    public delegate void Drawing(SceneObject part, float facing, int order);

    public AttackerKind(string name, int order, RigLook look, float swingSeconds, AudioClip cry, Drawing weapon, Drawing headgear)
    {
        Name = name;
        Order = order;
        Look = look;
        SwingSeconds = swingSeconds;
        Cry = cry;
        Weapon = weapon;
        Headgear = headgear;
        Controller = AttackerAnimation.Controller(name, swingSeconds);
        Template = new Template(name, root => AttackerTemplate.Build(root, this));
    }

    public string Name { get; }
    public int Order { get; }
    public RigLook Look { get; }
    public float SwingSeconds { get; }
    public AudioClip Cry { get; }
    public Drawing Weapon { get; }
    public Drawing Headgear { get; }
    public ControllerDefinition Controller { get; }
    public Template Template { get; }
}
