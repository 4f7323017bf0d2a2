namespace Vexlor.Game.Quests;

/// <summary>What talkers, gatekeepers and trainers share: a named body that speaks, and can turn the player back.</summary>
public abstract class NpcPerson : NpcController
{
    const float PushSeconds = 2;

    /// <summary>How far over the name a tap still reaches them, in metres: as high as the quest's mark over it.</summary>
    const float OverNameReach = 1.4f;

    /// <summary>The way the player is walked when turned back.</summary>
    public Vector3 fallbackVector = -Vector3.UnitZ;

    /// <summary>Seconds of that push left.</summary>
    public float timeRun;

    public EnemyController Body => (EnemyController)character;

    /// <summary>The talk button is up for a player who stands behind them, out of their zone.</summary>
    bool offersBehind;

    protected static NPCNamePanelDataAssetsSO Styles => AssetsSO.Instance.npcNamePanelDataAssetsSO;

    protected override bool TalksFaceToFace => true;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (timeRun <= 0)
            return;
        timeRun = Math.Max(0, timeRun - Time.Delta * GameplaySceneManager.worldSpeed);
        player?.ForceUpdateInput(fallbackVector);
    }

    /// <summary>Whether a player who came into their zone now would be offered the talk button.</summary>
    protected virtual bool OffersTalk => false;

    /// <summary>Whether a player who came into their zone now would be challenged, as by a trainer still to be beaten.</summary>
    protected virtual bool Challenges => false;

    /// <summary>Whether the player stood against their back, out of the zone, at the last step.</summary>
    bool touchedBehind;

    /// <summary>
    /// One who has slid round behind them, out of the zone and still touching them, is offered the talk button too,
    /// or challenged as they come up against them: a rider who stopped at the back of Fitz, with the bicycle
    /// across, stood there unmet until they went round to his side.
    /// </summary>
    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // The cheap tests first: this runs for everyone on the map in every fixed step.
        bool touches =
            (OffersTalk || Challenges)
            && player is null
            && HasBody
            && Hub.player is { } visitor
            && SeemsToTouchFromBehind(visitor)
            && StoryWorld.IsCalm;
        bool comesUp = touches && !touchedBehind;
        touchedBehind = touches;
        if (comesUp && Challenges)
        {
            OnTriggerEnter(Hub.player);
            return;
        }
        bool isBehind = touches && OffersTalk;
        if (isBehind && !Bark.OffersTalk)
        {
            Bark.ShowTalkBtn(this, Hub.player.characterController);
            offersBehind = true;
        }
        else if (!isBehind && offersBehind)
        {
            offersBehind = false;
            if (player is null)
                Bark.HideTalkBtn(this);
        }
    }

    bool SeemsToTouchFromBehind(PlayerController visitor)
    {
        var off = (visitor.Object.Position - character.Object.Position).WithY(0);
        float away = off.Length();
        if (off.Z <= 0 || away < 1e-3f)
            return false;
        float touching = FigureRoom.Apart(
            visitor.Drawn,
            visitor.Object.Rotation,
            character.Drawn,
            character.Object.Rotation,
            off / away
        );
        return away <= touching + TalkReach.TouchingSlack;
    }

    public override Vector3 TapTop => Body.dialogTransform.Position + Vector3.UnitY * OverNameReach;

    public override Vector3 BodyTop => Body.dialogTransform.Position;

    protected override void OnTriggerExit()
    {
        LetGo();
        Bark.HideTalkBtn(this);
        base.OnTriggerExit();
    }

    protected override void OnDestroy()
    {
        if (player is { IsAlive: true, forceUpdateInput: true })
            LetGo();
        base.OnDestroy();
    }

    protected EnemyController SpawnPerson(int look)
    {
        var body = AssetsSO.Instance.GetNPCAsset(look).character.Instantiate(Object);
        body.SetRotation(Front);
        body.zones = Object
            .GetAllInChildren<Collider>(includeInactive: true)
            .FindAll(zone => zone.IsTrigger);
        return body;
    }

    /// <summary>A body, and the pet of someone who is no trainer.</summary>
    protected void SpawnWithPet()
    {
        const int PetForm = 1;
        character = SpawnPerson(data.asset_id);
        SetNameIcon();
        if (monsterID >= 0)
            SpawnCompanion(PetForm);
    }

    protected void ShowName(Color color, Sprite? icon = null)
    {
        if (HasBody)
            Body.SetNameIcon(DisplayName, color, icon);
    }

    /// <summary>Townsfolk pick one line, while the story's people say them all.</summary>
    protected void Say(string[] lines, Action onComplete)
    {
        if (Role is null)
            Body.ShowRandomDialog(onComplete, lines, this);
        else
            Body.ShowSequenceDialog(onComplete, lines, this);
    }

    /// <summary>The two stop and turn to each other, and this one opens its mouth.</summary>
    protected void StopToTalk()
    {
        Body.playerAnimator.OnTalkingMode(true);
        Body.HideWarningSign();
        FaceEachOther();
        SetBothSpeeds(0);
    }

    protected void EndTalk()
    {
        SetBothSpeeds(1);
        TurnToFront();
        EndInteractive();
    }

    protected void PushBack()
    {
        SetBothSpeeds(1);
        player?.forceUpdateInput = true;
        timeRun = PushSeconds;
    }

    void LetGo()
    {
        player?.forceUpdateInput = false;
        player?.SetBonusSpeed(1);
    }
}
