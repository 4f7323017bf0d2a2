namespace Vexlor.Game.Quests;

/// <summary>A gatekeeper. He bars the way from his first waypoint, and stands aside at his last.</summary>
public class NpcDynamic : NpcPerson
{
    public const int MayPass = 1;
    public const int MayNotPass = -1;

    public string[] canPassContents = [];
    public string[] cantPassContents = [];

    /// <summary>His verdict in this meeting.</summary>
    public int phase;
    public QuestPassedData questPassedData = new();

    public static readonly Template<NpcDynamic> Template = new(_ =>
        Rig("Gatekeeper", new BoxCollider())
    );

    public virtual bool CanInteract => true;

    public override bool CanPassNPC
    {
        set
        {
            base.CanPassNPC = value;
            trigger.Enabled = !value;
            SetNameIcon();
        }
    }

    /// <summary>What he wants to see. He only looks: it stays in the bag.</summary>
    int? Pass =>
        missionType switch
        {
            MissionType.Ticket_Legend_0 => ItemIds.FlamePass,
            MissionType.Ticket_Legend_1 => ItemIds.GhostPass,
            MissionType.Ticket_Legend_2 => ItemIds.IcePass,
            MissionType.Find_artifact => ItemIds.Artifact,
            _ => null,
        };

    int Post => CanPassNPC ? Math.Max(0, patrolPath.Count - 1) : 0;

    public override void Init(NPCDataConfig npcData)
    {
        var zone = Part<BoxCollider>();
        (trigger, zone.Center, zone.Size) = (zone, npcData.center, npcData.size);
        var passed = questPassedData = npcData.questPassedData;
        if (passed.questId != 0 && User.CurrentMainQuestID > passed.questId)
            (VISIBLE, CanPassNPC, FIGHTED) = (passed.isVisible, passed.canPass, passed.HasFighted);

        base.Init(npcData);
        fallbackVector = npcData.fallbackVector;
        canPassContents = [.. npcData.dialogue_1_Contents];
        cantPassContents = [.. npcData.dialogue_2_Contents];
        trigger.Enabled = !CanPassNPC;
        ReturnToPost();
        StandOnWaypoint();
    }

    public override void SpawnCharacterController()
    {
        SpawnWithPet();
        character.Gravity = 0;
    }

    public override void SetNameIcon()
    {
        if (CanPassNPC)
            ShowName(Styles.colorNameNpcNormal);
        else
            ShowName(Styles.colorNameNpcBlock, Pass is null ? null : Styles.iconNpcBlock);
    }

    public virtual int CheckNpc() =>
        missionType == MissionType.TalkAndPass
        || (Pass is { } item && User.Bag.GetItemAmt(item) > 0)
            ? MayPass
            : MayNotPass;

    public virtual void ShowCanPassDialogue(Action onComplete) =>
        Body.ShowDoneTutDialog(onComplete, canPassContents, this);

    public virtual void ShowCantPassDialogue(Action onComplete)
    {
        Body.ShowSequenceDialog(onComplete, cantPassContents, this);
        Hub.guiManager.HomeScreen.questInfoUI.ShowArrow(true);
    }

    public virtual void OnTalkCantPass() { }

    public virtual void OnTalkCanPass() { }

    public override void ToTargetDone()
    {
        if (player is null)
        {
            EndInteractive();
            ReturnToPost();
            return;
        }

        StopToTalk();
        if (phase == MayPass)
            ShowCanPassDialogue(Admit);
        else
            ShowCantPassDialogue(Refuse);
    }

    public override void ToPointDone()
    {
        TurnToFront();
        StandStill();
    }

    protected void ReturnToPost()
    {
        patrolPath.CurrentPoint = Post;
        mtime = 0;
        WalkPath();
    }

    protected override void OnTriggerEnter(PlayerController visitor)
    {
        player = visitor;
        StartInteractive();
        phase = CheckNpc();
        visitor.SetBonusSpeed(0);
        SetMoveState(MoveState.Target, visitor.Object, null);
        if (phase != MayPass)
        {
            VibrationExtension.VibNotifyTalk();
            return;
        }
        AudioManager.Instance.PlaySoundAlert();
        VibrationExtension.VibNotifyFight();
    }

    protected override void OnTriggerExit()
    {
        base.OnTriggerExit();

        // On his way over he carries on, to find the player gone and end the meeting.
        if (moveState != MoveState.Target)
            ReturnToPost();
    }

    void Admit()
    {
        CanPassNPC = true;
        SetBothSpeeds(1);
        EndInteractive();
        if (CanInteract)
            OnTalkCanPass();
    }

    void Refuse()
    {
        PushBack();
        EndInteractive();
        if (CanInteract)
            OnTalkCantPass();
    }
}
