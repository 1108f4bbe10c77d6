using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>
/// The item-blast levels, one class in three roles by its object's name: an "item" registers with
/// the controller and rests; the "box" eats every item that falls into it; any other (the
/// controller, on the main camera) blasts every item away from each click, with an upward kick.
/// The level is won when the box eats the last item.
/// </summary>
public sealed class level25 : Script
{
    private const float UpwardKick = 5;
    // A click on an item itself would fling it at the engine's speed limit: nearer than this the kick stops growing.
    private const float NearestBlast = 0.5f;
    private const float EatSeconds = 0.2f;
    internal const string EatParameter = "eat";

    internal Vector3 explosionPoint;
    public List<SceneObject> items = [];
    internal bool box;
    public float force;

    /// <summary>Blasts set off so far; the burst drawn at <see cref="explosionPoint"/> plays once for each.</summary>
    internal int blasts;

    protected override void Start()
    {
        if (Object.Name == "item")
        {
            Enabled = false;
            Controller.items.Add(Object);
        }
        else if (Object.Name == "box")
        {
            box = true;
        }
    }

    protected override void PhysicsTick()
    {
        if (!Input.PointerPressedSinceStep || box) return;
        var p = Scene.MainCamera!.ScreenToWorld(Input.PointerPosition) with { Z = 0 };
        explosionPoint = p;
        blasts++;
        foreach (var t in items)
        {
            var at = t.Transform.Position;
            var d = at - p;
            float r = Vector3.Distance(at, p);
            // Right on an item's centre there is no "away": it only gets the upward kick.
            var away = r > 0 ? d / r : Vector3.Zero;
            var v = new Vector3(0, UpwardKick, 0) + away * FrameTime * force / MathF.Max(r, NearestBlast);
            t.Get<RigidBody2D>()!.Velocity = new Vector2(v.X, v.Y);
        }
    }

    protected override void OnTriggerEnter2D(SceneObject other)
    {
        if (!box || other.Name != "item") return;
        var controller = Controller;
        controller.items.Remove(other);
        Destroy(other);
        StartRoutine(sayAnim());
        if (controller.items.Count == 0) ResultPanel.Of(Scene).başardın = true;
    }

    private level25 Controller => Scene.MainCamera!.Object.Get<level25>()!;

    /// <summary>The box's eating animation.</summary>
    private IEnumerable<Wait> sayAnim()
    {
        var anim = Object.Get<AnimationController>()!;
        anim.SetBool(EatParameter, true);
        yield return Wait.Seconds(EatSeconds);
        anim.SetBool(EatParameter, false);
    }
}
