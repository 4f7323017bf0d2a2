namespace Vexlor.Game.Quests;

/// <summary>A trainer who watches a stretch of road, and runs up to whoever sets foot on it.</summary>
public class NpcTrainerFollow : NpcTrainer
{
    /// <summary>The species and the level of a gifted monster.</summary>
    public Vector2 monsterGiftId;

    /// <summary>
    /// The stretch of road. The sphere is the reach round the trainer, in which anyone else would notice the
    /// player too: a player who brushes past their side or back is seen, as well as one on the road.
    /// </summary>
    public BoxCollider triggerBox = null!;

    /// <summary>Off after a win, until the player has been seen off.</summary>
    public bool canBattle = true;

    /// <summary>How far from where the alert found them the player may be and still be run up to.</summary>
    const float HeldStillReach = 1.5f;

    /// <summary>The player whom the alert found, and where, for the chase that follows it.</summary>
    PlayerController? alerted;

    Vector3 alertedAt;

    public static readonly Template<NpcTrainerFollow> Template = new(_ =>
        Rig("Trainer", TalkReach.Zone(), new BoxCollider())
    );

    public override bool FIGHTED
    {
        set
        {
            base.FIGHTED = value;
            WatchOrChat();
        }
    }

    protected override Color GiftColor => Styles.colorNameNpcDanger;

    protected override RewardLine? Gift =>
        giftType == GiftType.Monster && IsLearningToBattle
            ? RewardLine.Monster((int)monsterGiftId.X, (int)monsterGiftId.Y)
            : null;

    static bool IsLearningToBattle => DataRuntimeManager.Instance.OtherData.TutBattle;

    public override void Init(NPCDataConfig npcData)
    {
        base.Init(npcData);
        (fallbackVector, monsterGiftId) = (npcData.fallbackVector, npcData.monsterGiftId);
        triggerBox = Part<BoxCollider>();
        (triggerBox.Center, triggerBox.Size) = (npcData.center, npcData.size);
        WatchOrChat();
    }

    public override void ToTargetDone()
    {
        KeepAlerted();
        alerted = null;
        if (player is null)
        {
            CallOff();
            return;
        }

        StopToTalk();
        if (CanFight)
            Challenge();
        else
            TalkInsteadOfFighting();
    }

    /// <summary>As after a loss, but at once, with no last word: the player ran, and nothing was won.</summary>
    public override void AfterRunAway()
    {
        canBattle = false;
        SeeOff();
        OnWinFight();
    }

    public override void AfterBattle(bool isWin)
    {
        base.AfterBattle(isWin);
        if (!isWin)
        {
            canBattle = false;
            ShowWinFightDialogue(() =>
            {
                SeeOff();
                OnWinFight();
            });
            return;
        }

        bool holdsWorld = IsLearningToBattle;
        if (holdsWorld)
            GameplaySceneManager.HoldWorld(this, true);
        Concede(
            speak: done =>
                ShowLoseFightDialogue(() =>
                {
                    if (holdsWorld)
                        GameplaySceneManager.HoldWorld(this, false);
                    done();
                }),
            then: () =>
            {
                SetBothSpeeds(1);
                canBattle = true;
                WalkPath();
            }
        );
    }

    protected void WatchOrChat() => (trigger.Enabled, triggerBox.Enabled) = (true, !FIGHTED);

    protected virtual void TalkInsteadOfFighting() => ShowTalkDialogue(SeeOff);

    protected override void OnFrame()
    {
        bool wasPushing = timeRun > 0;
        base.OnFrame();

        // A player pushed against a tree never leaves the zone, and must not be left treading there.
        if (wasPushing && timeRun == 0)
            player?.forceUpdateInput = false;
    }

    protected override void OnTriggerEnter(PlayerController visitor)
    {
        if (canBattle)
            base.OnTriggerEnter(visitor);
    }

    protected override void OnTriggerExit()
    {
        base.OnTriggerExit();
        canBattle = true;
    }

    /// <summary>A tap on them after they beat the player is a challenge at once, as leaving and coming back is.</summary>
    protected override void Answer(PlayerController visitor)
    {
        canBattle = true;
        base.Answer(visitor);
    }

    /// <summary>
    /// The two only turn to each other: a step to the trainer's side, for a player who came too close, waits
    /// until the trainer has run up, as it could carry the player out of sight, and the trainer would give up
    /// the chase as soon as the alert was over.
    /// </summary>
    protected override void Confront()
    {
        StartInteractive();
        (alerted, alertedAt) = (player, player!.Object.Position);
        TurnToEachOther(player);
        SetBothSpeeds(0);
        RaiseAlarm();
        Timer.Schedule(this, AlertSeconds, GiveChase);
    }

    void GiveChase()
    {
        KeepAlerted();
        if (player is null)
        {
            CallOff();
            return;
        }

        character.SetBonusSpeed(1);
        SetMoveState(MoveState.Target, player.Object, null);

        // Only a battle's end brings the map's own music back.
        if (CanFight)
            ChallengeMusic.Play();
        else
            ChallengeMusic.CallOff();
    }

    /// <summary>
    /// Held still from the alert to the talk, the player may yet leave the road by a hair: turned to face the
    /// trainer, the end of a ride swings out of it. They are still the one challenged; whisked away, they are not.
    /// </summary>
    void KeepAlerted()
    {
        if (
            player is null
            && alerted is { IsAlive: true } still
            && Vector3.Distance(still.Object.Position.WithY(0), alertedAt.WithY(0)) < HeldStillReach
        )
            player = still;
    }

    void CallOff()
    {
        alerted = null;
        Body.HideWarningSign();
        ChallengeMusic.CallOff();
        character.SetBonusSpeed(1);
        WalkPath();
        EndInteractive();
    }

    void SeeOff()
    {
        PushBack();
        canBattle |= player is null;
        WalkPath();
        EndInteractive();
    }
}
