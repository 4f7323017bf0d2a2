using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

/// <summary>The ball thrown at a wild monster. Whether it holds is decided before it leaves the hand.</summary>
public sealed class BattleBall : ThrownBall
{
    const int Skins = 3;
    const float StruggleSeconds = 3.5f;
    const float LingerSeconds = 0.95f;

    /// <summary>How long the catch is seen before the trainer cheers it.</summary>
    const float CatchViewSeconds = 0.6f;
    const float Tremble = 0.05f;
    static readonly Vector3 Heading = new(0.5f, 0.5f, 1);

    public static readonly Template<BattleBall> Template = new(ball =>
        ball.Build(Skins).With(ball.starEffect = BattleEffects.Waiting(Effects.Collect, 0.35f))
    );

    ParticleEffect starEffect = null!;

    /// <summary>Where it hangs while it draws in a monster that stands so.</summary>
    public static Vector3 HoverPoint(Vector3 position, Quaternion facing) =>
        position + Vector3.Transform(new Vector3(1, 0, 1).Normalized() * 0.7f, facing).WithY(0.6f);

    /// <param name="to">Gives the height of the ground that it drops to.</param>
    public void Catch(
        Vector3 from,
        Vector3 to,
        MonsterController target,
        bool canCatch,
        Action<bool>? callback,
        int skinid
    )
    {
        SetSkin(skinid);
        Object.Position = from;
        Move(Heading, HoverPoint(target.originPos, target.Object.Rotation));
        StartRoutine(Capture(target, to.Y, canCatch, callback));
    }

    IEnumerator<Wait> Capture(
        MonsterController target,
        float ground,
        bool canCatch,
        Action<bool>? callback
    )
    {
        yield return Wait.While(() => IsFlying);
        Settle();
        Object.Forward = (target.originPos - Object.Position).WithY(0);
        SetOpen(true);
        Object.ShakePosition(0.1f, new(Tremble)).Loop(Tween.Endless);
        target.Object.ShakePosition(0.1f, new(Tremble, 0, Tremble)).Loop(Tween.Endless);
        yield return Wait.Seconds(1);
        yield return Wait.For(Swallow(target, height: 0.2f, seconds: 0.35f));

        SetOpen(false);
        Object.KillTweens();
        // The view cuts to the ball as it shuts, and back to the field at the verdict: a blend either way swept
        // past the thrower, who filled the window's edge, huge and cut in half, on the way.
        Director.ShowCatchingCam(0);
        yield return Wait.For(Object.TweenY(ground + Radius, 0.5f).WithEase(Ease.OutBounce));

        Glow.Clear();
        Object.Forward = (Director.catchMonsterCam.Object.Position - Object.Position).WithY(0);
        Rock(seconds: 1, times: 4);
        Director.CatchingCamProcess();
        PlaySfx(Sounds.catchingSfx);
        yield return Wait.Seconds(StruggleSeconds);

        Settle();
        // A fast throw hurries the flight and the shakes, not the verdict: the word over the ball is
        // what tells a miss from a catch, and it lasts its second whatever the ball's pace.
        Time.Scale = 1;
        Director.Rest();
        AudioManager.Instance.audioSourceSFX.Stop();
        Director.ShowCatchCam(0);
        EndCatchTutorial();
        yield return Wait.For(canCatch ? Hold(target, callback) : Burst(target, callback));
        Pool.Despawn(Object);
    }

    IEnumerator<Wait> Hold(MonsterController target, Action<bool>? callback)
    {
        DataRuntimeManager.Instance.UserData.xmasEventData.catchVexlorCompleted = true;
        Toast($"<color=green>{Config.GetLocalize("SUCCESSFUL")}</color>");
        PlaySfx(Sounds.catchedSfx);
        starEffect.Play();
        callback?.Invoke(true);
        target.Retire();

        // The trainer cheers only where the catch's view shows them whole, once it has come round to them:
        // standing just beside the picture, they jumped into it from its edge, huge and cut in half.
        yield return Wait.Seconds(CatchViewSeconds);
        if (Teams.currentPlayer is { } trainer && IsWholeInSight(trainer))
            trainer.playerAnimator.OnBattleWin();
        yield return Wait.Seconds(LingerSeconds - CatchViewSeconds);
    }

    /// <summary>Whether the figure, feet, head and both sides, stands inside the picture.</summary>
    static bool IsWholeInSight(HumanController figure)
    {
        var (feet, drawn) = (figure.Object.Position, figure.Drawn);
        var side = Camera.Main is { } camera ? camera.Object.Right * drawn.HalfBreadth : default;
        var head = feet + Vector3.UnitY * drawn.Height;
        return SteadySize.IsInSight(feet - side)
            && SteadySize.IsInSight(feet + side)
            && SteadySize.IsInSight(head - side)
            && SteadySize.IsInSight(head + side);
    }

    IEnumerator<Wait> Burst(MonsterController target, Action<bool>? callback)
    {
        SetOpen(true);
        PlaySfx(Sounds.catchedFailSfx);
        Toast(Config.GetLocalize("Miss"));
        Fx.SpawnHitEffect(Object.Position);
        yield return Wait.Seconds(0.5f);

        target.Object.Position = Object.Position;
        target
            .Object.TweenJump(target.originPos, height: 0.6f, hops: 1, seconds: 1)
            .OnComplete(() => target.ShowShadow(true));
        target.Object.TweenScale(1, 1).WithEase(Ease.Linear);
        callback?.Invoke(false);
        yield return Wait.Seconds(LingerSeconds);
        SetOpen(false);
        yield return Wait.Seconds(0.5f);
    }

    void Toast(string text) =>
        Fx.GetWorldToastPanel(Object.Position + Vector3.UnitY * 0.4f).Show(text);

    /// <summary>The tutorial's ball is paid for only now, so that quitting halfway leaves it in the bag.</summary>
    static void EndCatchTutorial()
    {
        if (!Flags.TutCatch)
            return;
        Flags.TutCatch = false;
        DataRuntimeManager.Instance.UserData.Bag.AddItem(ItemIds.SproutBall, -1);
    }
}
