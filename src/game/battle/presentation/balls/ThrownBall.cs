namespace Vexlor.Game.Battle;

/// <summary>A ball that flies straight ahead while turning ever faster towards its mark, and so curls in.</summary>
public abstract class ThrownBall : Component
{
    protected const float Radius = 0.1f;
    const float ArrivalDistanceSquared = 0.02f;
    const float ModelRadius = 0.2f;

    /// <summary>A ball that is still circling its mark by then is put there: the battle waits for it.</summary>
    const float LongestFlightSeconds = 1.2f;

    /// <summary>Degrees a physics step, by the time in the air.</summary>
    static readonly Curve rotTimeSpeed = Curve.Linear((0, 1), (0.1f, 5), (0.25f, 25), (0.5f, 120));

    public float speed = 10;

    RigidBody rid = null!;
    Figure[] skins = [];
    Vector3 targetPosition;
    float mtime;

    public bool IsFlying { get; private set; }

    /// <summary>Spins in flight.</summary>
    protected SceneObject Shell { get; private set; } = null!;

    /// <summary>Rocks while a monster struggles inside.</summary>
    protected SceneObject Inner { get; private set; } = null!;

    /// <summary>The light that pours out while it is open.</summary>
    protected ParticleEffect Glow { get; private set; } = null!;

    public void SetSkin(int skinId)
    {
        foreach (var (index, skin) in skins.Index())
            skin.Object.SetActive(index == skinId);
    }

    public void Move(Vector3 forward, Vector3 end)
    {
        (mtime, targetPosition, IsFlying) = (0, end, true);
        Object.Forward = forward;
        Spin();
    }

    protected override void OnFixedStep()
    {
        if (!IsFlying)
            return;

        mtime += Time.FixedDelta;
        var toTarget = targetPosition - Object.Position;
        if (toTarget.LengthSquared() <= ArrivalDistanceSquared || mtime > LongestFlightSeconds)
        {
            (IsFlying, rid.Velocity, Object.Position) = (false, Vector3.Zero, targetPosition);
            return;
        }
        rid.Velocity = Object.Forward * speed;
        rid.Rotation = Rotations.RotateTowards(
            rid.Rotation,
            Rotations.LookAlong(toTarget),
            rotTimeSpeed.Evaluate(mtime)
        );
    }

    protected override void OnDisable()
    {
        (IsFlying, rid.Velocity) = (false, Vector3.Zero);
        Object.KillTweens();
        Settle();
    }

    protected SceneObject Build(int skinCount)
    {
        skins =
        [
            .. Enumerable
                .Range(0, skinCount)
                .Select(skin => BodyControllers.Figure($"props/balls/{skin}", ModelDetail.Finest)),
        ];
        Inner = new SceneObject("Inner", [.. skins.Select(skin => skin.Object)])
        {
            LocalScale = new(Radius / ModelRadius),
        };
        SetSkin(0);

        var root = new SceneObject(
            "Ball",
            Shell = new("Shell", Inner),
            Glow = BattleEffects.Waiting(Effects.Shine, scale: 0.3f)
        );
        rid = root.Add<RigidBody>();
        return root;
    }

    protected void Spin() =>
        Shell
            .TweenSpin(new(180, 0, 0), 0.2f)
            .WithEase(Ease.Linear)
            .Loop(Tween.Endless, LoopStyle.Incremental);

    /// <summary>Stops its spinning and rocking, upright.</summary>
    protected void Settle()
    {
        Shell.KillTweens();
        Inner.KillTweens();
        Shell.LocalRotation = Inner.LocalRotation = Quaternion.Identity;
    }

    protected Tween Rock(float seconds, int times) =>
        Inner.ShakeRotation(seconds, new(15, 0, 15), randomness: 50).Loop(times).Unscaled();

    protected void SetOpen(bool isOpen)
    {
        foreach (var skin in skins)
            skin.Animator.SetBool(BodyStates.Open, isOpen);
        if (isOpen)
            Glow.Play();
        else
            Glow.Stop();
    }

    /// <summary>Draws a monster in: it leaps at the ball and shrinks to nothing.</summary>
    protected Tween Swallow(MonsterController monster, float height, float seconds)
    {
        monster.Object.KillTweens();
        monster.ShowShadow(false);
        monster.Object.TweenJump(Object.Position, height, hops: 1, seconds);
        return monster.Object.TweenScale(0, seconds).WithEase(Ease.InBack);
    }
}
