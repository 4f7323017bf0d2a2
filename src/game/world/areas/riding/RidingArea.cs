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

    protected abstract Button Button { get; }

    Vector3 Leap => Object.Forward * jumpDistance;

    /// <summary>The middle of its ring on the shore, where the player steps to ride.</summary>
    public Vector3 Spot => Object.Position - Object.Forward * SpotSetBack;

    public virtual void OnShowSurfing() => Button.SetActive(true);

    public void OnOffSurfing() => Button.SetActive(false);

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
    protected SceneObject Assemble(string icon, float drop, float reach)
    {
        pointStart = TriggerPoint.Box(Width, reach, OnShowSurfing, OnOffSurfing);
        pointEnd = TriggerPoint.Box(Width, reach / 2);
        pointEnd.onStay = StepOffWhenHeadingForLand;
        return new(
            GetType().Name,
            WorldProps.Spot(icon).At(0, 0, -SpotSetBack),
            pointStart.Object.At(0, 0, -EdgeGap - reach / 2),
            pointEnd.Object.At(0, -drop, EdgeGap + reach / 4)
        );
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
