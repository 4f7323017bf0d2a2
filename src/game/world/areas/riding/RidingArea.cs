using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.World;

/// <summary>Stands on an edge of water or ice, facing away from land. The player jumps over it, both ways.</summary>
public abstract class RidingArea(GameState ride, float jumpDistance) : SpecialArea
{
    const float JumpSeconds = 1;
    const float PlayerJumpHeight = 1;
    const float FollowerJumpHeight = 2;
    const float Width = 2;

    /// <summary>Left between each zone and the edge, so that neither is touched from the other side.</summary>
    const float EdgeGap = 0.1f;

    /// <summary>How squarely a rider must head for land to step off, in place of gliding along the edge.</summary>
    const float Landwards = 0.3f;

    /// <summary>How far inland of the edge its ring lies.</summary>
    const float SpotSetBack = 0.8f;

    static readonly Vector3 BesidePlayer = new(0.2f, 0, 0);

    public TriggerPoint pointStart = null!;
    public TriggerPoint pointEnd = null!;

    /// <summary>The player stands in the zone at the edge, and the button is offered from there.</summary>
    bool atEdge;

    /// <summary>The player stands near the ring, where the jump from where they stand would land on the ride's surface.</summary>
    bool inReach;

    bool isOffered;

    protected abstract Button Button { get; }

    Vector3 Leap => Object.Forward * jumpDistance;

    /// <summary>The middle of its ring on the shore, where the player steps to ride.</summary>
    public Vector3 Spot => Object.Position - Object.Forward * SpotSetBack;

    public virtual void OnShowSurfing() => Button.SetActive(true);

    public void OnOffSurfing()
    {
        (atEdge, inReach, isOffered) = (false, false, false);
        Button.SetActive(false);
    }

    /// <summary>Shows the button while the player stands where the jump may be made from, and hides it once they leave.</summary>
    void Offer()
    {
        bool wanted = (atEdge || inReach) && Hub.state == GameState.BasicMovement;
        if (wanted == isOffered)
            return;
        isOffered = wanted;
        if (wanted)
            OnShowSurfing();
        else
            Button.SetActive(false);
    }

    void AtEdge(bool isThere)
    {
        atEdge = isThere;
        Offer();
    }

    /// <summary>
    /// Whether the jump from there, straight out over the edge, comes down on the ride's own surface: the ground
    /// that it lands on lies open, and at least half the drop below where it leaves. None for a surface level with
    /// the land, as the ice, which only the zone at the edge offers.
    /// </summary>
    bool LandsOnSurface(Vector3 from, float drop)
    {
        if (
            drop <= 0
            || GameplaySceneManager.IsInHouse
            || Hub.worldMapController.mainMapController.Ground is not { } ground
        )
            return false;
        var landing = WalkField.SampleAt(from + Leap);
        return ground.IsOpen(landing) && ground.GroundAt(landing) <= from.Y - drop / 2;
    }

    public void OnEndSurfing() =>
        Land((Hub.player.Object.Position - Leap).WithY(pointStart.Object.Position.Y));

    /// <summary>Jumps the rider off onto the land, and the follower out after them.</summary>
    public static void Land(Vector3 landing)
    {
        Hub.ChangeState(GameState.BasicMovement);
        var (player, monster) = (Hub.player, Hub.monster);
        JumpPlayer(landing);

        monster.SetActive(true);
        (monster.Object.Position, monster.Object.LocalScale) = (
            player.Object.Position,
            Vector3.Zero
        );
        Jump(monster, landing + BesidePlayer, FollowerJumpHeight)
            .OnComplete(() => monster.SetInstantPosition(landing + BesidePlayer));
        monster.Object.TweenScale(1, JumpSeconds / 2);
    }

    /// <param name="drop">How far the surface lies below the land.</param>
    /// <param name="reach">How far from the edge each side's zone goes. A jump must clear the edge from anywhere in it.</param>
    /// <param name="nearRing">
    /// How far round the ring the button is offered too, wherever the player stands at the edge and the jump from
    /// there lands on the surface: at the cove, the zone at the edge was found only on one exact step of the sand,
    /// and a rider who stopped a little past the ring, at the water, had no button.
    /// </param>
    protected SceneObject Assemble(string icon, float drop, float reach, float nearRing = 0)
    {
        pointStart = TriggerPoint.Box(Width, reach, () => AtEdge(true), () => AtEdge(false));
        pointStart.onStay = Offer;
        pointEnd = TriggerPoint.Box(Width, reach / 2);
        pointEnd.onStay = StepOffWhenHeadingForLand;
        var area = new SceneObject(
            GetType().Name,
            WorldProps.Spot(icon).At(0, 0, -SpotSetBack),
            pointStart.Object.At(0, 0, -EdgeGap - reach / 2),
            pointEnd.Object.At(0, -drop, EdgeGap + reach / 4)
        );
        if (nearRing > 0)
        {
            var near = TriggerPoint.Round(nearRing);
            near.onStay = () =>
            {
                inReach = LandsOnSurface(Hub.player.Object.Position, drop);
                Offer();
            };
            near.onExit = () =>
            {
                inReach = false;
                Offer();
            };
            area.With(near.Object.At(0, 0, -SpotSetBack));
        }
        return area;
    }

    protected void JumpOn()
    {
        Hub.ChangeState(ride);
        var landing = (Hub.player.Object.Position + Leap).WithY(pointEnd.Object.Position.Y);
        OnOffSurfing();

        var monster = Hub.monster;
        Jump(monster, landing, FollowerJumpHeight)
            .InFixedSteps()
            .OnComplete(() => monster.SetActive(false));
        monster.Object.LocalScale = Vector3.One;
        monster.Object.TweenScale(0.5f, JumpSeconds);
        JumpPlayer(landing);
    }

    static Tween Jump(BaseController body, Vector3 landing, float height)
    {
        body.Object.KillTweens();
        body.characterController.Enabled = false;
        body.Object.Forward = (landing - body.Object.Position).WithY(0);
        return body
            .Object.TweenJump(landing, height, hops: 1, JumpSeconds)
            .OnComplete(() => body.characterController.Enabled = true);
    }

    static void JumpPlayer(Vector3 landing) =>
        Jump(Hub.player, landing, PlayerJumpHeight)
            .InFixedSteps()
            .OnComplete(Hub.SaveTFDataRuntime);

    void StepOffWhenHeadingForLand()
    {
        if (
            Hub.state == ride
            && Vector3.Dot(Hub.player.inputDirection, -Object.Forward) > Landwards
        )
            OnEndSurfing();
    }
}
