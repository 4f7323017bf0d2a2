using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Quests;

// Noticing the player, and holding the world still while the two of them meet.
partial class NpcController
{
    const int StepsUntilMissed = 3;

    /// <summary>
    /// How near someone a player who taps them must stand for that to be meant for them, in metres: a couple of
    /// steps, as far as a player who has stopped just short of them, or rides up past them, sees them in reach.
    /// </summary>
    const float TapReach = 4;

    static readonly List<NpcController> onShow = [];

    /// <summary>The player whom it is dealing with. While there is one, it takes no notice of a new entry.</summary>
    public PlayerController? player;

    /// <summary>Whoever holds the world to meet the player, if anyone does.</summary>
    static NpcController? meeting;

    bool isInteracting;
    int stepsUnseen;

    /// <summary>Where their monster stands, to meet the player there too; none without one.</summary>
    SceneObject? companionZone;

    /// <summary>Its zones that the player is in: one who steps out of one of them into another has not left.</summary>
    readonly HashSet<Collider> zonesHolding = [];

    /// <summary>Whether the player stands in one of its zones.</summary>
    protected bool IsInZone => zonesHolding.Count > 0;

    /// <summary>The player came in while the world was busy, and is met as soon as it is free.</summary>
    bool isOverdue;

    /// <summary>
    /// It has met the player, and the world has not been free since. A player who slips out of the zone and back
    /// meanwhile, pressed against a stall by the step aside or shoved along it, has not come late: they were
    /// met, and meeting them again as the shop closes would open it again, and again.
    /// </summary>
    bool hasMetWhileBusy;

    /// <summary>Whether its meetings are talks, for which the two stand level. A wild monster only pounces.</summary>
    protected virtual bool TalksFaceToFace => false;

    /// <summary>Whether it still meets a player who came into its zone while the world was busy, once it is free.</summary>
    protected virtual bool MeetsLateComers => true;

    /// <summary>Whether it leaves the player be for now, who may yet walk out of its zone unmet.</summary>
    protected virtual bool IsCatchingBreath => false;

    /// <summary>
    /// Whether it takes no notice of a player whom its zone has just come over, as one that has just let them go
    /// does of one who does not come at it.
    /// </summary>
    protected virtual bool LeavesBe(PlayerController visitor) => false;

    /// <summary>The body of the one whom the player is meeting, for the follower to keep out of the way.</summary>
    public static SceneObject? MetBody =>
        meeting is { HasBody: true } npc ? npc.character.Object : null;

    protected static BarkUI Bark => Hub.guiManager.HomeScreen.barkUI;

    /// <summary>Everyone on the map now, people and wild monsters alike, for a tap to find.</summary>
    public static IReadOnlyList<NpcController> OnShow => onShow;

    /// <summary>The highest point over the body that a tap still reaches it at: over its name, or its mark.</summary>
    public virtual Vector3 TapTop => character.Object.Position + Vector3.UnitY;

    /// <summary>
    /// The top of the figure itself, under its name or mark: a tap below it is on the body, and beats one on
    /// the name or mark of somebody standing in front, whose reach over the head covers whoever stands behind.
    /// </summary>
    public virtual Vector3 BodyTop => TapTop;

    /// <summary>
    /// A tap on the figure, from beside them on any side, is answered as their zone would: one who came up from
    /// behind, rode up against them, or stayed by them after a battle, need not walk round to the front or away
    /// and back first. From further off, a word says why nothing more happens.
    /// </summary>
    public bool AnswerTap(PlayerController visitor)
    {
        if (!HasBody || !AnswersTap)
            return false;
        var apart = (character.Object.Position - visitor.Object.Position).XZ();
        if (apart.Length() > TapReach)
        {
            AudioManager.Instance.PlaySoundCollide();
            Hub.guiManager.ShowNotifyText(
                string.Format(DataConfigManager.Instance.GetLocalize("Tap_too_far"), DisplayName)
            );
            return true;
        }
        Answer(visitor);
        return true;
    }

    /// <summary>Whether a tap on them is answered now.</summary>
    protected virtual bool AnswersTap => false;

    /// <summary>What they do for a player who taps them.</summary>
    protected virtual void Answer(PlayerController visitor) { }

    /// <summary>Puts the HUD away, and keeps everybody else from starting anything.</summary>
    public virtual void StartInteractive()
    {
        HoldWorld();
        var analytics = FirebaseManager.Instance;
        analytics.Event_Interact(GetInteractEventName(), id);
        analytics.Event_LogCheckPoint(EventFirebaseNameID);
        analytics.EventBattleGameplay("battleInteractDetail_", EventFirebaseNameID);
        Log.Info($"Is Trainer/Monster: {EventFirebaseNameID}");
    }

    public virtual void EndInteractive()
    {
        ReleaseWorld();
        FirebaseManager.Instance.ShowPopupOffer(ID_NAME);
        if (character is EnemyController)
            character.playerAnimator.OnTalkingMode(false);
    }

    /// <summary>The talk button was tapped.</summary>
    public virtual void OnTrigger(Collider other) { }

    protected virtual void OnTriggerEnter(PlayerController visitor) { }

    protected virtual void OnTriggerStay(PlayerController visitor) { }

    protected virtual void OnTriggerExit() => player = null;

    protected override void OnEnable() => onShow.Add(this);

    protected override void OnDisable() => onShow.Remove(this);

    protected override void OnCreate()
    {
        foreach (
            var zone in Object
                .GetAllInChildren<Collider>(includeInactive: true)
                .Where(zone => zone.IsTrigger)
        )
            Listen(zone);
    }

    void Listen(Collider zone)
    {
        // Whoever rides up is met at the end of the vehicle, which the room they keep holds clear of them.
        zone.HearsCarriages = true;
        zone.TriggerEntered += other => Notice(other, isEntry: true);
        zone.TriggerStayed += other => Notice(other, isEntry: false);
        zone.TriggerEntered += other =>
        {
            if (PlayerController.Owns(other))
                zonesHolding.Add(zone);
        };
        zone.TriggerExited += other =>
        {
            if (!PlayerController.Owns(other))
                return;
            zonesHolding.Remove(zone);

            // A zone switched off never hears the player go.
            zonesHolding.RemoveWhere(held => !held.IsRunning);
            if (zonesHolding.Count > 0)
                return;
            isOverdue = false;
            if (Hub.state != GameState.Battle)
                OnTriggerExit();
        };
    }

    /// <summary>
    /// Their own monster stands beside them and keeps its room, as they do: one who walks or rides into it there,
    /// from any side, has come to them, and is met as in their own zone, rather than stopped at the monster with
    /// nothing happening. The zone is a person's, and stands unturned over the monster's feet.
    /// </summary>
    protected void ListenBesideCompanion()
    {
        if (companionZone is null)
        {
            var zone = TalkReach.Zone();
            zone.IsTrigger = true;
            companionZone = new SceneObject("Companion zone").Add(zone).Object;
            Object.With(companionZone);
            Listen(zone);
        }
        KeepZoneOnCompanion();
    }

    void KeepZoneOnCompanion()
    {
        if (companionZone is null)
            return;
        bool isShown = monster is { IsAlive: true } && monster.Object.ActiveInHierarchy;
        companionZone.SetActive(isShown);
        if (isShown)
            companionZone.Position = monster!.Object.Position;
    }

    /// <summary>A zone that was off when the player left, as during a battle, never hears of it.</summary>
    protected override void OnFixedStep()
    {
        KeepZoneOnCompanion();
        if (hasMetWhileBusy && StoryWorld.IsCalm)
            hasMetWhileBusy = false;
        if (
            player is not null
            && !Hub.NoBattle
            && player.IsRunning
            && ++stepsUnseen > StepsUntilMissed
        )
            OnTriggerExit();
    }

    /// <summary>
    /// A story step may end, and take its people with it, in the middle of their battle or of their
    /// walk up to the player, whom they may be holding still.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!isInteracting || !GameplaySceneManager.InstanceOrNone.Exists())
            return;
        ReleaseWorld();
        player?.forceUpdateInput = false;
        player?.SetBonusSpeed(1);
    }

    protected void HoldWorld()
    {
        isInteracting = true;
        hasMetWhileBusy = true;
        meeting = this;
        Bark.HideTalkBtn();
        Hub.guiManager.HomeScreen.ShowMainPanel(false);
        Hub.guiManager.TempDisableBottomMenu();
        Hub.canBattle = false;
    }

    /// <param name="share">Of their usual speed: 0 holds both still.</param>
    protected void SetBothSpeeds(float share)
    {
        player?.SetBonusSpeed(share);
        character.SetBonusSpeed(share);
    }

    /// <summary>
    /// A player who walked right up to them first steps to their side; to talk, so does one who stands in front
    /// or behind.
    /// </summary>
    protected void FaceEachOther()
    {
        if (player is null)
            return;
        if (Walking.MustStepBeside(player, character.Object, trigger, TalksFaceToFace))
            StartRoutine(MeetSideBySide(player));
        else
            TurnToEachOther(player);
    }

    IEnumerator<Wait> MeetSideBySide(PlayerController visitor)
    {
        yield return Wait.For(
            Walking.StepBeside(visitor, character.Object, trigger, TalksFaceToFace)
        );
        if (HasBody && visitor.IsAlive)
            TurnToEachOther(visitor);
    }

    protected void TurnToEachOther(PlayerController visitor)
    {
        Walking.Face(visitor.Object, character.Object, TurnSeconds);
        Walking.Face(character.Object, visitor.Object, TurnSeconds);
    }

    protected void StartBattle(BattleMode mode, bool canRun)
    {
        Hub.battleState.PreLoadData(this, mode, data, canRun, false);
        Hub.ChangeState(GameState.Battle);
    }

    void ReleaseWorld()
    {
        isInteracting = false;
        if (meeting == this)
            meeting = null;
        Hub.guiManager.HomeScreen.ShowMainPanel(true);
        Hub.guiManager.ResumeBottomMenu();
        Hub.canBattle = true;
    }

    void Notice(Collider other, bool isEntry)
    {
        if (PlayerController.Owns(other) && other.Object.Get<PlayerController>() is { } visitor)
            Notice(visitor, isEntry);
    }

    /// <summary>
    /// A button of the interface is pressed and not yet let go: a meeting that began then would take the button
    /// away from under the finger, and the tap already given, on Map or Surf, was met by a wild line-up instead.
    /// The stick is no button: one who walks into someone is met.
    /// </summary>
    static bool IsButtonHeld => PointerArea.LastPressed is { IsPressed: true } and not Joystick;

    /// <summary>The player came into its reach, or is still in it.</summary>
    protected void Notice(PlayerController visitor, bool isEntry)
    {
        stepsUnseen = 0;
        if (player is not null || !HasBody || isEntry && LeavesBe(visitor))
            return;

        // Not behind a menu, a card, a talk or a door on the way out: the meeting would start where the
        // player cannot see it, and hold the world for good. It starts once they are free again, or a
        // player who stopped inside the zone meanwhile would never be met.
        // Nor in mid-jump onto the water or the ice, which the player has just tapped for.
        if (!StoryWorld.IsCalm || IsButtonHeld || !visitor.characterController.Enabled)
            isOverdue |= isEntry && MeetsLateComers && !hasMetWhileBusy;
        else if (IsCatchingBreath)
            isOverdue |= isEntry;
        else if (isEntry || isOverdue)
        {
            isOverdue = false;
            OnTriggerEnter(visitor);
        }
        else
            OnTriggerStay(visitor);
    }
}
