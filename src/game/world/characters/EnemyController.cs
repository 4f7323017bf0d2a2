namespace Vexlor.Game.World;

/// <summary>The body of anyone but the player: a name, a warning sign, speech and a trainer's throw.</summary>
public sealed class EnemyController : HumanController, IFollow
{
    const float SpeechDelay = 0.2f;
    const float Headroom = 0.55f;

    /// <summary>
    /// Between a name and the tips of spiky hair, a crest or a feather that reach up under it: set by the
    /// tips, as the top of the head, the rival's name and mark hung a body's length over him.
    /// </summary>
    const float TipsClearance = 0.15f;

    /// <summary>Accessories that are put away for a battle.</summary>
    public List<SceneObject> equipments = [];
    public Warning? warningSign;
    public CharacterSign characterSign;
    public SceneObject dialogTransform = null!;

    public NpcNamePanel namePanel { get; private set; } = null!;

    /// <summary>Where the player meets this person: to talk, to shop, or on the stretch of road that they watch.</summary>
    public List<Collider> zones = [];

    /// <summary>
    /// Whether this person keeps a gate: across it until the player comes up to them, and then beside it. A way
    /// through leads up to them and past, rather than round them, since they step out of it.
    /// </summary>
    public bool keepsAGate;

    /// <summary>Everyone but the player who is on show now, for the marks that keep clear of their faces.</summary>
    public static IReadOnlyList<EnemyController> Shown => shown;

    static readonly List<EnemyController> shown = [];

    /// <summary>
    /// Whether anyone on show stands on the ground round a point: within <paramref name="beside"/> of it across the
    /// map, and from <paramref name="before"/> nearer the camera to <paramref name="behind"/> further from it. A mark
    /// drawn there would lie across them, or beside their head against their name.
    /// </summary>
    public static bool AnyoneStandsAt(Vector3 point, float beside, float before, float behind)
    {
        foreach (var person in shown)
        {
            var apart = person.Object.Position - point;
            if (MathF.Abs(apart.X) < beside && apart.Z > -before && apart.Z < behind)
                return true;
        }
        return false;
    }

    public bool canSurf { get; set; }

    public bool canSkate { get; set; }

    public BarkUI BarkUI
    {
        get => field ?? GameplaySceneManager.Instance.guiManager.HomeScreen.barkUI;
        set;
    }

    public static Template<EnemyController> TemplateOf(
        string model,
        CharacterSign sign = CharacterSign.Dangerous
    ) =>
        new(person =>
        {
            var figure = Bodies.Figure(model);
            person.characterSign = sign;
            person.Measure(figure);

            person.dialogTransform = new SceneObject(
                "Overhead",
                person.namePanel = NpcNamePanel.Template.Build(),
                person.warningSign = Warning.Template.Build()
            ).At(0, Math.Max(person.CrownHeight + Headroom, person.DrawnHeight + TipsClearance), 0);
            return Bodies
                .Assemble(person, figure, CapsuleRadius, CapsuleHeight, BodyLayers.People)
                .With(person.dialogTransform);
        });

    public void SetName(string name, Color color)
    {
        namePanel.SetNameColor(color);
        namePanel.SetName(name);
        namePanel.ShowName();
    }

    public void SetNameIcon(string name, Color color, Sprite? icon)
    {
        namePanel.SetNameIcon(icon);
        SetName(name, color);
    }

    public void ShowWarningSign()
    {
        if (warningSign is null)
            return;
        warningSign.SetActive(true);
        namePanel.HideName();
    }

    public void HideWarningSign()
    {
        if (warningSign is null)
            return;
        warningSign.SetActive(false);
        namePanel.ShowName();
    }

    public void ShowDialogue(string txt) => BarkUI.ShowBark(txt, Object);

    public void ShowRandomDialog(
        Action? onComplete,
        string[] contents,
        NpcController? npcController
    ) =>
        Timer.Schedule(
            this,
            SpeechDelay,
            () => BarkUI.ShowRandomTexts(contents, onComplete, dialogTransform, npcController!)
        );

    public void ShowWinDialog(
        Action? onComplete,
        string[] contents,
        NpcController? npcController
    ) => ShowRandomDialog(onComplete, contents, npcController);

    public void ShowLoseDialog(
        Action? onComplete,
        string[] contents,
        NpcController? npcController
    ) => ShowRandomDialog(onComplete, contents, npcController);

    public void ShowFightDialog(
        Action? onComplete,
        string[] contents,
        NpcController? npcController
    ) => ShowRandomDialog(onComplete, contents, npcController);

    public void ShowSequenceDialog(
        Action? onComplete,
        string[] contents,
        NpcController? npcController
    ) =>
        Timer.Schedule(
            this,
            SpeechDelay,
            () => BarkUI.ShowSequenceTexts(contents, onComplete, dialogTransform, npcController!)
        );

    public void ShowDoneTutDialog(
        Action? onComplete,
        string[] contents,
        NpcController? npcController
    ) => ShowSequenceDialog(onComplete, contents, npcController);

    public void StartFollow() { }

    public void UpdateInput(Vector3 input) => SetInputDirection(input);

    public void SetInstantPosition(Vector3 position) => SetPosition(position);

    public void DoJumpBooster(float height) => DoJump(height);

    public override void StartBattle(Vector3 pos, Quaternion rot)
    {
        HideWarningSign();
        base.StartBattle(pos, rot);
        namePanel.HideName();
        equipments.ForEach(accessory => accessory.SetActive(false));
    }

    public override void EndBattle()
    {
        base.EndBattle();
        namePanel.ShowName();
        equipments.ForEach(accessory => accessory.SetActive(true));
    }

    public override void ThrowBall(bool isPlayer, int id, int level) =>
        playerAnimator.OnBattleThrowing();

    public void StartSurfing()
    {
        Glide(VehicleState.Surfing);
        StepOnBoard();
    }

    public void StartSkating()
    {
        Glide(VehicleState.Skating);
        playerAnimator.OnSkatingMode(true);
    }

    public void EndSkating() => playerAnimator.OnSkatingMode(false);

    public override void SetView(Vector3 pos)
    {
        base.SetView(pos);
        namePanel.SetActive(false);
    }

    public override void EndView()
    {
        base.EndView();
        namePanel.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        warningSign?.SetCharacterSign(characterSign);
        warningSign?.SetActive(false);
    }

    /// <summary>An animator forgets its state whenever culling hides it.</summary>
    protected override void OnEnable()
    {
        shown.Add(this);
        if (canSurf)
            playerAnimator.OnSurfingMode(true);
        if (canSkate)
            playerAnimator.OnSkatingMode(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shown.Remove(this);
    }

    /// <summary>The room that the person keeps never shuts the player out of a zone where they meet.</summary>
    public override float? Reached(Vector3 direction, float radius)
    {
        const float WellInside = 0.1f;
        float? furthest = null;
        foreach (var zone in zones)
        {
            if (
                zone.IsRunning
                && FigureRoom.ReachInside(zone, Object.Position, direction, radius - WellInside)
                    is { } reach
            )
                furthest = Math.Max(furthest ?? 0, reach);
        }
        return furthest;
    }

    protected override Vector3 KeptClear(Vector3 step) =>
        FigureRoom.Kept(this, step, GameplaySceneManager.InstanceOrNone?.player);

    void Glide(VehicleState vehicle)
    {
        ShowRidingPose(vehicle);
        _vehicleSpeed = _bonusSpeed = 1;
    }
}
