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

    public override Vector3 TapTop => Body.dialogTransform.Position + Vector3.UnitY * OverNameReach;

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
