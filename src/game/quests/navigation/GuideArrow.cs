using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>
/// An arrow at the player's feet, along the way that can be walked to what it points at: round the pond
/// to the bridge rather than straight at the river. It hides itself once there is nothing to point at, and
/// while a talk, a battle or a scene holds the player, when it would lie at the feet of whoever they meet. It
/// also hides while its head lies just in front of someone: the camera looks from the south, and drawn there
/// it would cross their face.
/// </summary>
public sealed class GuideArrow(Func<SceneObject?> findTarget) : Component
{
    const float Reach = 1.3f;
    const float Nudge = 0.3f;

    /// <summary>How far beside the head, and how far behind it, someone stands whose face it would cross.</summary>
    const float FaceBeside = 0.8f;
    const float FaceBehind = 1.8f;

    SceneObject head = null!;

    /// <summary>It starts hidden.</summary>
    public static GuideArrow Create(Func<SceneObject?> findTarget)
    {
        var head = new SceneObject("Head").At(0, 0, Reach);
        head.Add(new ModelRenderer("story/props/arrow", litLikeActor: true));
        head.Add(
            new TweenPlayer(_ =>
                Tween
                    .Value(Reach, Reach + Nudge, 0.45f, z => head.At(0, 0, z))
                    .WithEase(Ease.InOutSine)
                    .Loop(Tween.Endless, LoopStyle.Yoyo)
            )
        );
        return new SceneObject("Guide arrow", head)
            .Inactive()
            .Add(new GuideArrow(findTarget) { head = head });
    }

    /// <summary>The first of equals, and none of none.</summary>
    public static SceneObject? Nearest(IEnumerable<SceneObject> targets, Vector3 position) =>
        targets.MinBy(target => Vector3.DistanceSquared(target.Position, position));

    protected override void OnLateFrame()
    {
        if (findTarget() is not { } target)
        {
            SetActive(false);
            return;
        }
        var from = PlayerBody.Object.Position;
        var aim =
            Hub.worldMapController.ShownGround?.WayToward(from, target.Position) ?? target.Position;
        Object.Position = from;
        Object.Forward = (aim - from).WithY(0).Normalized();
        var tip = Object.Position + Object.Forward * Reach;
        head.SetActive(
            IsCalm && !EnemyController.AnyoneStandsAt(tip, FaceBeside, FaceBeside, FaceBehind)
        );
    }
}
