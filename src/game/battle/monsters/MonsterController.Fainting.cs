using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

// Flinching, fainting and coming round.
public sealed partial class MonsterController
{
    const int Blinks = 7;
    const float BlinkSeconds = 0.075f;
    const float Recoil = 0.12f;
    const float SidestepReach = 0.4f;
    const float FaintBlendSeconds = 0.35f;

    static readonly Color Flash = new(2, 2, 2);
    static readonly float[] FlashSeconds = [0.15f, 0.1f, 0.1f];
    static readonly Wait BetweenFlashes = Wait.Seconds(0.05f);

    public bool canRevive;
    public float healthAfterRevive;

    /// <summary>It comes back as a ghost, which nothing can touch until its time is up.</summary>
    public bool isGhostMode;

    bool onRim;
    Routine? collapse;

    /// <summary>Its faint is still playing: it falls, lies a moment and blinks out.</summary>
    public bool IsFalling => collapse is { IsDone: false };

    public void MonsterFaintedHandle()
    {
        bool wasActing = IsActing;
        bool isToBeCaught = GamePlay.CatchingMode && IsEnemy && !canRevive;
        // Named in its side's colour while it is still on the field: off it, a foe would read as the player's.
        string name = GetMonsterNameColor();
        stillAlive = false;
        if (!canRevive)
        {
            EndBattle();
            Rounds.RemoveMonster(this);
        }
        else if (wasActing)
        {
            Interrupt();
        }

        if (wasActing)
        {
            Object.TweenPosition(originPos, ReturnSeconds);
            Object.Forward = originForward;
        }
        PlaySfx(isToBeCaught ? Sounds.fainted1Sfx : Sounds.fainted2Sfx);
        if (isToBeCaught)
        {
            StartRoutine(AwaitCapture());
            return;
        }

        // A monster that one blow took from nearly whole health went without a word, and seemed lost.
        if (!canRevive)
            Bark("FaintDescription", monsterIcon, name);
        // Struck out of the picture, by a foe's skill seen from its side, it was gone from the field
        // when the camera came back, its fall unseen.
        if (!SteadySize.IsInSight(Object.Position + Vector3.UnitY * Height / 2))
            Director.BattleCam(FaintBlendSeconds);

        collapse = StartRoutine(Collapse(canRevive));
        if (wasActing)
            Rounds.AbandonAction();
    }

    public IEnumerator<Wait> Revive_ie()
    {
        yield return Wait.While(() => Rounds.curMonster is { isSpecialAtk: true });
        yield return Wait.For(Blink(endsVisible: true));

        stillAlive = true;
        playerAnimator.OnBattleIdle();
        ChangeCurHP(healthAfterRevive);
        ShowMonsterCanvas();
        SpawnDeathEffect();

        var ghost = isGhostMode
            ? statusEffectList.FindLast(status => status.skillBase.Status.IsGhostForm)
            : null;
        foreach (var status in StatusesLastFirst())
        {
            if (ghost is null || !status.skillBase.Status.IsGhostForm)
                Undo(status);
        }
        if (ghost is not null)
            Haunt(ghost);
    }

    IEnumerator<Wait> AwaitCapture()
    {
        playerAnimator.OnHit();

        Rounds.Halt();

        yield return Wait.Seconds(1);
        Director.BattleCam(0);
        playerAnimator.OnBattleLose();

        yield return Wait.Seconds(0.3f);
        Hub.battleState.CatchMode();
        GamePlay.CatchMode();
    }

    IEnumerator<Wait> Collapse(bool revives)
    {
        playerAnimator.OnDie();
        yield return Wait.Seconds(0.5f);
        monsterCanvas.UnlinkHealthPanel();
        yield return Wait.Seconds(1);
        yield return Wait.For(Blink(endsVisible: false));

        if (revives)
        {
            yield return Wait.For(Revive_ie());
        }
        else
        {
            SpawnDeathEffect();
            Rounds.DestroyMonster(this);
        }
    }

    void Haunt(StatusInfo ghost)
    {
        ghost.turnRemain = ghost.skillBase.Value;
        statusEffectList = [ghost];
        monsterCanvas.ClearStatusIcon();
        monsterCanvas.AddStatusIcon(ghost);
        rejectAllStatus = true;
        totalDamageRatio = 0;
    }

    /// <summary>Its shadow blinks with it, or it would be left lying on the ground alone.</summary>
    IEnumerator<Wait> Blink(bool endsVisible)
    {
        for (int blink = 0; blink < Blinks; blink++)
        {
            skin.Enabled = !skin.Enabled;
            ShowShadow(skin.Enabled);
            yield return Wait.Seconds(BlinkSeconds);
        }
        skin.Enabled = endsVisible;
        ShowShadow(endsVisible);
    }

    void SpawnDeathEffect() =>
        Fx.SpawnDeathEffect(playerAnimator.animRoot.Position.WithY(Object.Position.Y));

    void Flinch(bool isCrit)
    {
        if (!onRim)
            StartRoutine(ie_onRimShader());
        playerAnimator.OnHit();
        Lurch(-Vector3.UnitZ * Recoil * (isCrit ? 2 : 1), holdSeconds: 0.06f);
    }

    void Sidestep() => Lurch(new(-SidestepReach, 0, -SidestepReach / 2), holdSeconds: 0.25f);

    /// <summary>Only the picture moves: the body keeps its station.</summary>
    void Lurch(Vector3 offset, float holdSeconds)
    {
        Figure.KillTweens();
        new Sequence()
            .Append(Figure.TweenLocalPosition(offset, 0.07f))
            .AppendInterval(holdSeconds)
            .Append(Figure.TweenLocalPosition(Vector3.Zero, 0.25f).WithEase(Ease.InOutSine));
    }

    IEnumerator<Wait> ie_onRimShader()
    {
        onRim = true;
        foreach (float seconds in FlashSeconds)
        {
            skin.Tint = Flash;
            yield return Wait.Seconds(seconds);
            ResetMaterialColor();
            yield return BetweenFlashes;
        }
        onRim = false;
    }
}
