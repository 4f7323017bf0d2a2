/*
 * Takes a monster off the field in one routine that moves a pooled ball beside it, swallows it and
 * despawns the ball. Hops and drops move the ball's own object, while spinning and rocking turn
 * its inherited inner parts, so both can run at once. Each wait holds back the next stage.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

/// <summary>The ball that carries a trainer's monster onto the field, and off it again.</summary>
public sealed class Ball : ThrownBall
{
    const float RockSeconds = 0.35f;

    public static readonly Template<Ball> Template = new(ball => ball.Build(skinCount: 1));

    /// <summary>Bounces in, takes the monster, and goes back to the pool. The monster is left at scale 0.</summary>
    public IEnumerator<Wait> Swap(MonsterController monster)
    {
        var body = monster.Object;
        var hover = Beside(right: 0.2f, up: 0.5f, ahead: 0.5f);
        Object.Position = Beside(right: -2, up: 0.2f, ahead: 2);
        Object.LocalScale = new(0.7f);
        Spin();

        yield return Hop(Beside(right: 0, up: 0.2f, ahead: 0.25f), height: 1, seconds: 1.25f);
        Fx.SpawnBattleSmoke(Object.Position);
        yield return Hop(hover, height: 0.25f, seconds: 0.5f);

        // Spin loops endlessly, so it has to be stopped here or the open ball would go on turning.
        Settle();
        Object.TweenLookAt(body.Position, 0.2f, upright: true);
        SetOpen(true);
        Rock(RockSeconds, times: 2);
        Director.SetSwapCameraLookAt(null);
        // Read before the swallow, which lifts the monster to the hovering ball and so changes its
        // height.
        float ground = body.Position.Y;
        yield return Wait.For(Swallow(monster, height: 0.5f, seconds: 0.5f));

        SetOpen(false);
        yield return Wait.For(Object.TweenY(ground + 0.08f, 0.75f).WithEase(Ease.OutBounce));
        Settle();
        yield return Wait.For(Rock(RockSeconds, times: 1));
        Fx.SpawnBattleSmoke(Object.Position);
        Pool.Despawn(Object);

        Vector3 Beside(float right, float up, float ahead) =>
            body.Position + body.TransformDirection(new(right, up, ahead));
    }

    Wait Hop(Vector3 to, float height, float seconds) =>
        Wait.For(Object.TweenJump(to, height, hops: 1, seconds).WithEase(Ease.Linear));
}
