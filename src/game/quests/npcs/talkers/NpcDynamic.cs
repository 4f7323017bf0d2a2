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
        Body.keepsAGate = true;
    }

    public override void SetNameIcon()
    {
        if (CanPassNPC)
            ShowName(Styles.colorNameNpcNormal);
        else
            ShowName(Styles.colorNameNpcBlock, Pass is null ? null : Styles.iconNpcBlock);
    }

    /// <summary>
    /// One who has let the player through answers a tap with his word for the open way: his box is off by
    /// then, and a tap on him was met with nothing at all. One who still bars the way answers it as his box
    /// would: he comes over and has his say, and a tap on him, as on anyone else, is never met with silence.
    /// </summary>
    protected override bool AnswersTap =>
        CanInteract && (!CanPassNPC || canPassContents is [_, ..]);

    protected override void Answer(PlayerController visitor)
    {
        if (!CanPassNPC)
        {
            OnTriggerEnter(visitor);
            return;
        }
        player = visitor;
        StartInteractive();
        StopToTalk();
        Say(
            canPassContents,
            () =>
            {
                EndTalk();
                player = null;
            }
        );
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
        if (player is not null)
            StandAsideClearOf(player);
        CanPassNPC = true;
        SetBothSpeeds(1);
        EndInteractive();
        if (CanInteract)
            OnTalkCanPass();
    }

    /// <summary>
    /// He stands aside where the player is not, and off their way to the gate that he opens: a player who came
    /// in by his post, as from the east along the cliff's foot to the old stones' stairs, was walled in behind
    /// him there, between him, the stairs' rail and the cliff. He then stands beyond them from the gate, or else
    /// on the camera's side of the gate, where he hides nobody who goes through: on the nearest ground that a
    /// body fits on and that he walks to, straight or by the gate's mouth, without brushing past them, and where his room closes no way
    /// between him and a wall, a rail or a drop, if there is such a spot a step or two off. Just south of those
    /// stairs his room closed the lane round the rail's end, and the player, sliding along it, stood for good.
    /// The post moves for this visit only; on the next he stands at the one laid out.
    /// </summary>
    void StandAsideClearOf(PlayerController visitor)
    {
        if (patrolPath.Count < 2 || Hub.worldMapController.ShownGround?.Ground is not { } ground)
            return;
        var post = patrolPath.Object.Children[^1];
        var gate = patrolPath.Object.Children[0].Position.XZ();
        var (at, from) = (visitor.Object.Position.XZ(), character.Object.Position.XZ());
        float clear = Walking.TalkingDistance(character.Object, visitor.Object);
        float bodies = clear - Walking.TalkingGap;
        bool IsClear(Vector2 spot) =>
            Vector2.Distance(spot, at) >= clear && DistanceToWay(spot, at, gate) >= bodies;
        Vector3 Place(Vector2 spot) => new(spot.X, visitor.Object.Position.Y, spot.Y);
        bool LeavesWayRound(Vector2 spot) =>
            FigureRoom.LeavesWayRound(ground, Body, Front, visitor, Place(spot));
        if (IsClear(post.Position.XZ()))
            return;

        var away =
            Vector2.Distance(at, gate) > 0.01f ? Vector2.Normalize(at - gate) : Vector2.UnitX;
        float reach = clear + Walking.TalkingGap / 2;
        var open = AsideSteps
            .SelectMany(steps =>
                AsideDegrees
                    .Select(degrees => at + steps * reach * Turned(away, degrees))
                    .Concat(
                        AsideDegrees.Select(degrees =>
                            gate - steps * reach * Turned(Vector2.UnitY, degrees)
                        )
                    )
            )
            .Where(spot =>
                IsClear(spot)
                && DistanceToWay(at, from, spot) >= clear
                && ground.Fits(Place(spot))
                && WalksTo(ground, gate, Place(spot))
            )
            .ToList();
        if (open.Count > 0)
            post.Position = Place(open[Math.Max(0, open.FindIndex(LeavesWayRound))]) with
            {
                Y = post.Position.Y,
            };
    }

    /// <summary>
    /// Whether he walks to a place straight, or by the gate's mouth, as one who met the player at the stairs' foot
    /// comes out between the rails first.
    /// </summary>
    bool WalksTo(WalkField ground, Vector2 gate, Vector3 place)
    {
        var (here, there) = (
            WalkField.SampleAt(character.Object.Position),
            WalkField.SampleAt(place)
        );
        var mouth = WalkField.SampleAt(new Vector3(gate.X, place.Y, gate.Y));
        return ground.IsClear(here, there)
            || ground.IsClear(here, mouth) && ground.IsClear(mouth, there);
    }

    /// <summary>How far off he looks for a spot, in steps of a little more than the room that talk leaves.</summary>
    static readonly float[] AsideSteps = [1, 2];

    /// <summary>Straight on first, then ever further round to either side.</summary>
    static readonly float[] AsideDegrees = [0, 30, -30, 60, -60, 90, -90];

    static Vector2 Turned(Vector2 way, float degrees) =>
        Vector2.Transform(way, Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad));

    /// <summary>How far a spot lies from the straight way between two others.</summary>
    static float DistanceToWay(Vector2 spot, Vector2 from, Vector2 to)
    {
        var way = to - from;
        float along =
            way.LengthSquared() > 1e-6f
                ? Math.Clamp(Vector2.Dot(spot - from, way) / way.LengthSquared(), 0, 1)
                : 0;
        return Vector2.Distance(spot, from + along * way);
    }

    /// <summary>
    /// He walks the player back out of his zone, and goes back to his post at once: he came up to their side, and
    /// may stand in the very way that they are walked, which would hold them in his zone, walked on for good.
    /// </summary>
    void Refuse()
    {
        // Only one who walked into his box is sent back out of it: one who tapped him from outside it would
        // never leave it, and be pushed on for good.
        if (IsInZone)
            PushBack();
        else
            SetBothSpeeds(1);
        ReturnToPost();
        EndInteractive();
        if (CanInteract)
            OnTalkCantPass();
    }
}
