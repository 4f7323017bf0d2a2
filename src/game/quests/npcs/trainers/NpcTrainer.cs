using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Quests;

/// <summary>Challenges the player until beaten, and only chats after that. Winning and losing are the trainer's own.</summary>
public abstract class NpcTrainer : NpcPerson
{
    /// <summary>How long the warning sign stands before anything else happens.</summary>
    protected const float AlertSeconds = 1;

    public string[] randomContents = [];
    public string[] fightContents = [];
    public string[] winContents = [];
    public string[] loseContents = [];

    public virtual bool CanFight => true;

    public override bool FIGHTED
    {
        set
        {
            base.FIGHTED = value;
            SetNameIcon();
        }
    }

    /// <summary>The colour of the name while a gift is still to be won.</summary>
    protected abstract Color GiftColor { get; }

    /// <summary>What is handed over in the world. Boxes are won on the battle's own result, and open after the words.</summary>
    protected abstract RewardLine? Gift { get; }

    public override void Init(NPCDataConfig npcData)
    {
        base.Init(npcData);
        trigger = Part<SphereCollider>();
        randomContents = [.. npcData.dialogue_1_Contents];
        fightContents = [.. npcData.dialogue_2_Contents];
        winContents = [.. npcData.dialogue_3_Contents];
        loseContents = [.. npcData.dialogue_4_Contents];
    }

    public override void SpawnCharacterController()
    {
        character = SpawnPerson(data.asset_id);
        character.Gravity = 0;
        base.SpawnCharacterController();
        Body.canSurf = surfing;
        SetNameIcon();
    }

    public override void SetNameIcon()
    {
        if (FIGHTED || !CanFight)
            ShowName(Styles.colorNameNpcNormal);
        else if (giftType != GiftType.None)
            ShowName(GiftColor, Styles.iconNpcGift);
        else
            ShowName(Styles.colorNameNpcDanger, Styles.iconNpcDanger);
    }

    public override void OnTrigger(Collider other)
    {
        player = other.Object.Get<PlayerController>();
        StartInteractive();
        VibrationExtension.VibNotifyTalk();
        StopToTalk();
        ShowTalkDialogue(EndTalk);
    }

    public virtual void ShowTalkDialogue(Action onComplete) => Say(randomContents, onComplete);

    public virtual void ShowReadyFightDialogue(Action onComplete) => Say(fightContents, onComplete);

    public virtual void ShowWinFightDialogue(Action onComplete) => Say(winContents, onComplete);

    public virtual void ShowLoseFightDialogue(Action onComplete) => Say(loseContents, onComplete);

    public virtual void OnWinFight() { }

    public virtual void OnLoseFight() { }

    public override void AfterBattle(bool isWin)
    {
        base.AfterBattle(isWin);

        // The battle freed the world, but there is a last word to come, which nobody may cut short.
        HoldWorld();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (surfing && HasBody)
            Body.StartSurfing();
    }

    protected override void OnTriggerEnter(PlayerController visitor)
    {
        player = visitor;
        if (FIGHTED)
            Bark.ShowTalkBtn(this, visitor.characterController);
        else
            Confront();
    }

    protected abstract void Confront();

    protected override bool AnswersTap => true;

    protected override bool OffersTalk => FIGHTED;

    protected override bool Challenges => !FIGHTED;

    /// <summary>
    /// A beaten trainer has a word; one still to be beaten, as just after beating the player, challenges them
    /// again, as coming back into their zone would.
    /// </summary>
    protected override void Answer(PlayerController visitor)
    {
        player = visitor;
        if (FIGHTED)
            OnTrigger(visitor.characterController);
        else
            Confront();
    }

    protected void RaiseAlarm()
    {
        Body.ShowWarningSign();
        AudioManager.Instance.PlaySoundAlert();
        ChallengeMusic.Hush();
        VibrationExtension.VibNotifyFight();
    }

    protected void Challenge(bool canRun = true) =>
        ShowReadyFightDialogue(() => StartBattle(BattleMode.Trainer, canRun));

    /// <summary>
    /// The gift is saved together with the defeat, so that quitting during the speech neither loses it nor
    /// pays it twice. For the story's people that is after the speech, when their step moves on.
    /// </summary>
    protected void Concede(Action<Action> speak, Action then)
    {
        var gift = Gift;
        FIGHTED = true;
        if (Role is null)
        {
            gift?.Grant("");
            DataRuntimeManager.Instance.SaveProgress();
        }

        speak(() =>
        {
            if (Role is not null)
                gift?.Grant("");
            if (gift is { } shown && giftType != GiftType.Bike)
                Hub.guiManager.collectionPopup.Show(CollectRewardPopUptype.other, shown);
            OpenBoxesWon();
            then();
            EndInteractive();
            OnLoseFight();
        });
    }
}
