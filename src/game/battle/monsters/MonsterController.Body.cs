namespace Vexlor.Game.Battle;

// The monster outside battle: following, standing on the map and posing.
public sealed partial class MonsterController
{
    const float VoiceRestSeconds = 3;
    const float JumpBoostSeconds = 0.5f;

    /// <summary>From its nose to the middle of the monster that it strikes.</summary>
    const float StrikeGap = 0.3f;

    /// <summary>The squared distance at which a follower stops.</summary>
    public float followDistance = 0.3f;

    /// <summary>How far to one side of the player a follower keeps, so that it never stands between them and the camera.</summary>
    public float followAside = 1;
    public float minFollowSpeed = 1;

    /// <summary>Half its breadth or its length, whichever is more.</summary>
    public float HalfBreadth => followAside - RoomForPlayer;
    public float maxFollowSpeed = 2;

    public AudioClip? voiceSfx;
    public BlobShadow blobShadow = null!;
    public CharacterSign characterSign;
    public MonsterCanvas monsterCanvas = null!;
    public Warning warningSign = null!;

    static readonly List<MonsterController> companions = [];
    static readonly List<MonsterController> wild = [];

    ModelRenderer skin = null!;

    float voiceFreeAt;

    /// <summary>Stands by a trainer on the map, rather than following the player or roaming wild.</summary>
    bool isCompanion;

    /// <summary>Roams the grass on the map, until it goes back to the pool, from which the follower may come next.</summary>
    bool isWild;

    /// <summary>People's own monsters on the map that are shown now, whose room the follower and the player keep out of.</summary>
    public static IReadOnlyList<MonsterController> Companions => companions;

    /// <summary>Wild monsters on the map that are shown now, whose room the follower keeps out of.</summary>
    public static IReadOnlyList<MonsterController> Wild => wild;

    /// <summary>As the player sees it: it may turn its length any way.</summary>
    public override FigureRoom.Silhouette Drawn => new(HalfBreadth, Height);

    /// <summary>How tall it stands in the world.</summary>
    public float Height => skin.Height * Figure.LocalScale.Y;

    /// <summary>What is seen of it, which shrinks and lurches while the body keeps its size and place.</summary>
    SceneObject Figure => skin.Object;

    /// <summary>Makes it someone's own, which stands by them rather than following the player or roaming wild.</summary>
    public void Accompany()
    {
        isCompanion = true;
        if (IsRunning && !companions.Contains(this))
            companions.Add(this);
    }

    /// <summary>Makes it a wild one on the map, or, as it goes back to the pool, no longer one.</summary>
    public void RoamWild(bool roams)
    {
        isWild = roams;
        wild.Remove(this);
        if (roams && IsRunning)
            wild.Add(this);
    }

    public void StartFollow()
    {
        HideMonsterCanvas();
        HideWarningSign();
    }

    public void UpdateInput(Vector3 input) => SetInputDirection(input);

    public void SetInstantPosition(Vector3 position) => SetPosition(position, 0, null);

    public void DoJumpBooster(float height)
    {
        float before = _bonusSpeed;
        DoJump(height);
        SetBonusSpeed(before * 2);
        Timer.Schedule(this, JumpBoostSeconds, () => SetBonusSpeed(before));
    }

    public void SetView(Vector3 pos)
    {
        characterController.Enabled = false;
        (Object.Position, Object.LocalRotation) = (pos, Quaternion.Identity);
        skin.Detail = ModelDetail.Finest;
        StartFollow();
    }

    public void EndView()
    {
        characterController.Enabled = true;
        skin.Detail = ModelDetail.Medium;
    }

    public void StartViewAction() => playerAnimator.OnEvolution();

    public void ShowWarningSign() => warningSign.SetActive(true);

    public void HideWarningSign() => warningSign.SetActive(false);

    public void ShowMonsterCanvas()
    {
        monsterCanvas.SetActive(true);
        HideWarningSign();
    }

    public void HideMonsterCanvas() => monsterCanvas.SetActive(false);

    /// <summary>Also works on a template's prototype, which is how cards make their monster cry.</summary>
    public void PlayVoiceSfx()
    {
        if (voiceSfx is null || Time.Seconds < voiceFreeAt)
            return;
        voiceFreeAt = Time.Seconds + VoiceRestSeconds;
        CurrentBattle.PlaySfx(voiceSfx);
    }

    public void SkinnedMeshShowOrHideHandle(bool show)
    {
        skin.Enabled = show;
        monsterCanvas.SetActive(show);
    }

    /// <summary>At the highest quality the sun casts its shadow instead.</summary>
    public void ShowShadow(bool show) => blobShadow.Enabled = show && !skin.CastsShadow;

    public void ResetMaterialColor() => skin.Tint = Color.White;

    protected override void OnCreate()
    {
        base.OnCreate();
        warningSign.SetCharacterSign(characterSign);
        StartFollow();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetMaterialColor();
        skin.Enabled = true;
        if (isCompanion)
            companions.Add(this);
        if (isWild)
            wild.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        companions.Remove(this);
        wild.Remove(this);
        monsterCanvas.UnlinkHealthPanel();
    }

    /// <summary>
    /// The follower keeps out of the room of people and of their monsters, as the player keeps out of people's, and
    /// of wild ones' too; but a wild one roams up to it as it will, and never holds it where it stands. It keeps out
    /// from under the ends of what the player rides, too, as they turn.
    /// </summary>
    protected override Vector3 KeptClear(Vector3 step)
    {
        var hub = GameplaySceneManager.InstanceOrNone;
        if (hub is null || hub.monster != this)
            return step;
        var kept = FigureRoom.Kept(
            this,
            FigureRoom.Kept(this, step, EnemyController.Shown),
            companions
        );
        return FigureRoom.KeptOffVehicle(
            this,
            FigureRoom.Kept(this, kept, wild, fromOutsideOnly: true),
            hub.player
        );
    }

    /// <summary>Springs up to its size, as it comes out of a ball.</summary>
    internal void Emerge(float seconds)
    {
        var size = Figure.LocalScale;
        Figure.LocalScale = Vector3.Zero;
        Figure.TweenScale(size, seconds).WithEase(Ease.OutBack);
    }

    /// <summary>Leaves the battle for the pool, from which the map may take it next.</summary>
    internal void Retire()
    {
        EndBattle();
        ResetMonsterData();
        stillAlive = false;
        playerAnimator.animator.Speed = 1;
        Pool.Despawn(Object);
        characterController.Enabled = true;
        Dress(ModelDetail.Medium, scale: 1);
    }

    /// <summary>
    /// How far from its middle any part of it reaches along the ground, whichever way it turns: half
    /// its breadth fell short of a snout or horn ahead of the middle, which the plate beside it covered.
    /// </summary>
    static float FurthestReach(Extent extent)
    {
        float across = MathF.Max(MathF.Abs(extent.Min.X), MathF.Abs(extent.Max.X));
        float along = MathF.Max(MathF.Abs(extent.Min.Z), MathF.Abs(extent.Max.Z));
        return MathF.Sqrt(across * across + along * along);
    }

    /// <summary>Half its breadth or its length, whichever is more, at its size on the battle field.</summary>
    public float FieldHalfBreadth { get; private set; }

    /// <summary>Its size on the battle field, which it has even while it springs up out of its ball.</summary>
    float fieldScale;

    /// <summary>
    /// How much further than its box at rest a monster is drawn across the ground as it stirs, strikes and reels:
    /// a tail swung out, wings spread, a body that leans into its stance.
    /// </summary>
    const float GestureReach = 1.1f;

    /// <summary>
    /// The corners of the room that it takes as it stands at its place on the field, at its size there, whatever it
    /// does now: its box, widened for what its gestures swing out.
    /// </summary>
    public void AddOutlineAtRest(List<Vector3> outline)
    {
        var (extent, turn) = (skin.Model.Extent, Rotations.LookAlong(originForward));
        var half = (extent.Size / 2 * GestureReach) with { Y = extent.Size.Y / 2 };
        var (low, high) = (extent.Center - half, extent.Center + half);
        foreach (float x in (ReadOnlySpan<float>)[low.X, high.X])
        foreach (float y in (ReadOnlySpan<float>)[low.Y, high.Y])
        foreach (float z in (ReadOnlySpan<float>)[low.Z, high.Z])
            outline.Add(originPos + Vector3.Transform(new Vector3(x, y, z) * fieldScale, turn));
    }

    /// <summary>Where on its monster a plate that stands beside it has its foot, as a share of the height.</summary>
    const float LowOnTheBody = 0.1f;

    void FitField()
    {
        var size = skin.Model.Extent.Size;
        int slots = CurrentBattle.Teams.Slots;
        float scale = fieldScale = BattleField.MonsterScale(size, slots);
        Dress(BattleField.MonsterDetail(slots), scale);
        // Seen from the side at a blow, a wide body reaches as far towards the other as a long one.
        frontReach = MathF.Max(skin.Model.Extent.Max.Z, size.X / 2) * scale;
        // The strike's lunge carries the body on as the blow lands, by the root of its height: left
        // out, a striker ran into the one it struck, the two drawn into one another.
        float lunge =
            Gestures.LungeAtBlow * MathF.Sqrt(MathF.Max(skin.Model.Extent.Max.Y, 0)) * scale;
        attackDistance = StrikeGap + frontReach + lunge;

        // Alone on its side, the player's monster has its plate beside it, low, as in the look of
        // the game; two to a side, each plate is over its own monster's head.
        FieldHalfBreadth = MathF.Max(size.X, size.Z) * scale / 2;
        bool beside = !IsEnemy && slots == 1;
        monsterCanvas.StandBeside(
            beside ? FurthestReach(skin.Model.Extent) * scale : 0,
            Height * (1 - LowOnTheBody)
        );
        // A foe, seen from in front, rears and reels under the blows: a plate that rose with it went up over
        // the narration. It stands at its height at rest.
        monsterCanvas.StandOver(IsEnemy ? null : skin);
        monsterCanvas.Object.LocalPosition =
            Vector3.UnitY * (beside ? Height * LowOnTheBody : Height);
    }

    void Dress(ModelDetail detail, float scale)
    {
        skin.Detail = detail;
        Figure.KillTweens();
        (Figure.LocalPosition, Figure.LocalScale) = (Vector3.Zero, new(scale));
    }
}
