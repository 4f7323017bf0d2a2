using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>
/// An arrow at the player's feet, along the way that can be walked to what it points at: round the pond
/// to the bridge rather than straight at the river. It hides itself once there is nothing to point at, while
/// it knows no way there, and while a talk, a battle or a scene holds the player, when it would lie at the feet
/// of whoever they meet. It also hides while its head is drawn over anyone but the player, a person or a monster, the player's own
/// too: the camera looks from the south, and drawn on a hat or a snout it would read as theirs.
/// </summary>
public sealed class GuideArrow(Func<SceneObject?> findTarget) : Component
{
    const float Reach = 1.3f;
    const float Nudge = 0.3f;

    /// <summary>The head's plate, from its middle: back to the tail and on to the point, across, and up off the ground.</summary>
    const float Tail = 0.38f;
    const float Point = 0.5f;
    const float HalfBreadth = 0.42f;
    const float Lift = 0.12f;

    /// <summary>The arrows whose head is shown at someone's feet now.</summary>
    static readonly List<GuideArrow> pointing = [];

    SceneObject head = null!;

    /// <summary>
    /// Whether an arrow at the feet points the way now: the arrow at the screen's edge gives way to it, since two
    /// arrows that point two ways at the start of a game, round Mum and along the lane, left a new player unsure
    /// which to follow.
    /// </summary>
    public static bool AnyPointing => pointing.Count > 0;

    /// <summary>Whether its head is shown at the player's feet now.</summary>
    public bool IsPointing => pointing.Contains(this);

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
        Object.Position = from;
        // Until the way is known, as while it is first sought for a new stop, there is nothing to point along:
        // pointed straight at the stop meanwhile, it led over the pond, the river or a hedge.
        if (Hub.worldMapController.ShownGround?.WayToward(from, target.Position) is not { } aim)
        {
            ShowHead(false);
            return;
        }
        Object.Forward = (aim - from).WithY(0).Normalized();
        ShowHead(IsCalm && !IsOverAnyone());
    }

    protected override void OnDisable() => ShowHead(false);

    void ShowHead(bool shown)
    {
        head.SetActive(shown);
        if (!shown)
            pointing.Remove(this);
        else if (!pointing.Contains(this))
        {
            pointing.Add(this);
            // In the very frame that it shows, or the two are drawn together once.
            Gui.HomeScreen.SetIndicatorPosition(null);
        }
    }

    /// <summary>
    /// Whether the head, where it is drawn now, lies across anyone's figure but the player's, their follower's too,
    /// above the legs: over someone's feet and legs it reads as lying on the ground before them.
    /// </summary>
    bool IsOverAnyone()
    {
        if (Camera.Main is not { } camera)
            return false;
        var (forward, across) = (
            Object.Forward,
            new Vector3(Object.Forward.Z, 0, -Object.Forward.X)
        );
        var middle = head.Position + Vector3.UnitY * Lift;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (float along in (ReadOnlySpan<float>)[-Tail, Point])
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var seen = camera.WorldToScreen(
                middle + forward * along + across * (side * HalfBreadth)
            );
            if (seen.Z <= 0)
                return false;
            (least, most) = (
                Vector2.Min(least, seen.AsVector2()),
                Vector2.Max(most, seen.AsVector2())
            );
        }
        var area = Rect.FromMinMax(least, most);
        return SignClearance.CoversFigure(area, but: Hub.player, overLegs: true)
            || Hub.monster is { } follower
                && SignClearance.AboveLegs(SignClearance.AreaOf(camera, follower)).Overlaps(area);
    }
}
