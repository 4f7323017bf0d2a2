namespace Vexlor.Game.Battle;

/// <summary>The plate over a fighting monster's head: level, health, shield, mana and statuses.</summary>
public sealed partial class MonsterCanvas : Component
{
    public const int maxSkillCanContain = MonsterController.maxStatusCanContain;
    const float LowHealthShare = 0.25f;
    const float ToastFrom = 93;
    const float ToastTo = 250;
    const float ToastSeconds = 2;

    /// <summary>How many points of the ring that the body reaches to are looked at, to stand the plate clear of it.</summary>
    const int ReachRingSteps = 12;

    const float CrownHoldSeconds = 1.5f;
    const float CrownFallPerSecond = 300;

    public Label healthText = null!;
    public Label levelTxt = null!;

    /// <summary>Whom the plate is about: without it, a player new to the species knew it only from the narration.</summary>
    Label nameTxt = null!;
    public UiElement skillToast = null!;
    public Label skillToastTxt = null!;
    public UiElement statusIconParent = null!;
    public MonsterHealthBar monsterHealthBar = null!;
    public MonsterManaBar monsterManaBar = null!;
    public UiElement lowHp = null!;
    public TierController tierController = null!;

    /// <summary>A panel of the battle screen that mirrors this monster's health.</summary>
    public EnemyHPBarUI? enemyHPBarUI;

    /// <summary>Where the mark of the monster whose turn it is hangs.</summary>
    public UiElement turnMarkParent = null!;

    /// <summary>The plates now over the field, which the damage numbers keep clear of.</summary>
    static readonly List<MonsterCanvas> shown = [];

    internal UiElement plate = null!;
    float plateWidth = PlateWidth;

    /// <summary>How far the monster reaches to its right, in the world's units, when the plate stands beside it.</summary>
    float besideReach;
    float besideRise;

    /// <summary>The body that the plate stands over, as it is drawn.</summary>
    SkinnedMeshRenderer? crowned;

    /// <summary>How far over its hanging point the plate stands to clear the body, held a while at its highest.</summary>
    float crownLift;
    float crownHeldUntil;

    /// <summary>How far right the body is seen to reach beside the plate's point, held a while at its furthest.</summary>
    float rightReach;
    float rightHeldUntil;
    BattleView reachSeenIn;
    Image elementIcon = null!;
    Image sideRim = null!;
    readonly Dictionary<StatusInfo, StatusIcon> statusIconDict = [];

    public void OnLoad(float curHealth, float maxHealth, int level, int id, bool isEnemy)
    {
        sideRim.Sprite = Skins.Card(isEnemy ? Tone.Danger : Tone.Info);
        var config = DataConfigManager.Instance;
        tierController.SetTier(config.GetMonsterTier(id));
        elementIcon.Sprite = AssetsSO.Instance.GetGenerationAsset(config.GetMonsterType(id)).icon;
        nameTxt.Text = config.GetMonsterDataConfig(id).names[config.GetEvolutionLevel(id, level)];
        levelTxt.Text = Util.LevelText(level + 1);
        plateWidth = CurrentBattle.Teams.Slots == 1 ? PlateWidth : SharedPlateWidth;
        placeInUse = 0;
        plate.Width(plateWidth);
        skillToast.SetActive(false);
        ShowHealth(curHealth, maxHealth);
        monsterHealthBar.Init(curHealth / maxHealth);
    }

    public void SetHealthValue(float healthValue, float maxHealth)
    {
        ShowHealth(healthValue, maxHealth);
        monsterHealthBar.SetValue(healthValue / maxHealth);
        enemyHPBarUI?.SetHealthValue(healthValue, maxHealth);
    }

    public void SetManaBar(float mana, float maxMana) => monsterManaBar.SetManaBar(mana / maxMana);

    public void SetShieldValue(float shield, float maxHealth) =>
        monsterHealthBar.SetSheldValue(shield / maxHealth);

    public void InitShield(float shield, float maxHealth) =>
        monsterHealthBar.InitShield(shield / maxHealth);

    public void ResetShadownBar() => monsterHealthBar.SetShadow();

    public void AddStatusIcon(StatusInfo status)
    {
        var icon = statusIconDict[status] = Pool.Spawn(StatusIcon.Template, statusIconParent);
        icon.InitIcon(status);
    }

    public void UpdateStatusIconDict(StatusInfo status) =>
        statusIconDict.GetValueOrDefault(status)?.UpdateIcon(status);

    public void RemoveStatusIcon(StatusInfo status)
    {
        if (statusIconDict.Remove(status, out var icon))
            Pool.Despawn(icon);
    }

    public void ClearStatusIcon()
    {
        foreach (var icon in statusIconDict.Values)
            Pool.Despawn(icon);
        statusIconDict.Clear();
    }

    public void ShowSkillToast(string text)
    {
        skillToastTxt.Text = text;
        skillToast.KillTweens();
        skillToast.SetActive(true);
        skillToast.AnchoredPosition = new(0, ToastFrom);
        skillToast
            .TweenAnchoredPosition(new(0, ToastTo), ToastSeconds)
            .OnComplete(() => skillToast.SetActive(false));
    }

    /// <summary>Where the plates on the field stand on the screen, in its units from the bottom.</summary>
    public static IEnumerable<RisingNumbers.Block> Plates =>
        shown.Select(canvas => canvas.PlateBlock).OfType<RisingNumbers.Block>();

    /// <summary>Adds where each plate on show lies, in pixels from the bottom left.</summary>
    public static void GatherShown(List<Rect> areas)
    {
        foreach (var canvas in shown)
        {
            if (
                canvas.plate.ActiveInHierarchy && canvas.plate.ScreenRect is { IsEmpty: false } area
            )
                areas.Add(area);
        }
    }

    RisingNumbers.Block? PlateBlock
    {
        get
        {
            if (!plate.ActiveSelf || SteadySize.OnScreen(Object.Position) is not { } seen)
                return null;
            float middle = seen.X + plate.AnchoredPosition.X;
            float foot = seen.Y + plate.AnchoredPosition.Y;
            return new(middle - plateWidth / 2, middle + plateWidth / 2, foot, foot + plate.Size.Y);
        }
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    /// <summary>
    /// Keeps the plate whole on screen, sliding it along its monster's head at the sides, for
    /// whichever way the camera frames the field. A monster well out of sight takes its plate with it.
    /// </summary>
    protected override void OnLateFrame()
    {
        // A monster mostly out of the picture has no plate: slid in from the edge, its plate stood
        // beside another monster of the close-up, and named that one wrongly.
        plate.SetActive(Camera.Main is null || SteadySize.IsInSight(Object.Position));
        var (aside, lift) = Placement();
        plate.AnchoredPosition = new(
            SteadySize.ShiftOnScreen(Object.Position, plateWidth, aside),
            Hover + lift
        );
    }

    /// <summary>
    /// Stands the plate at its monster's right rather than over its head, from a point of the world
    /// low on the monster, as the player's own plate does when it fights alone: over its head it lay
    /// across the foe's trainer, who stands behind. 0 puts it back over the head.
    /// </summary>
    /// <param name="rise">How far the head's top stands over the point that the plate hangs from, for where there is no room beside.</param>
    public void StandBeside(float reach, float rise) => (besideReach, besideRise) = (reach, rise);

    /// <summary>
    /// Over its head, the plate stands clear of the top of the body as it is drawn in its pose, from
    /// whichever way the camera sees it: a point at the top of the head at rest fell short of ears and
    /// a crest that a stance lifts, and the plate lay across them.
    /// </summary>
    /// <param name="body">None leaves the plate at the point that it hangs from.</param>
    public void StandOver(SkinnedMeshRenderer? body) =>
        (crowned, crownLift, rightReach) = (body, 0, 0);

    /// <summary>
    /// Beside the monster, clear of the whole ring that its body reaches to and not of its right alone:
    /// seen from close behind, as it is thrown on, the side nearer the camera stands out further. Where
    /// the screen leaves no room beside it, over its head, as two a side have theirs: slid back onto
    /// the screen, the plate lay across the monster and the burst of its ball.
    /// </summary>
    /// <returns>In the screen's units: how far right of the monster the plate's middle stands, and how high over the point that it hangs from.</returns>
    (float Aside, float Lift) Placement()
    {
        if (SteadySize.OnScreen(Object.Position) is not { } middle)
            return (0, 0);
        if (besideReach <= 0)
        {
            float overHead = CrownLift(middle);
            return crowned is not null && Camera.Main is { } eye && crowned.SeenBy(eye) is { } body
                ? ClearPlace(middle, OnCanvas(body), overHead)
                : (0, UnderTheNarration(middle, overHead));
        }
        float aside = RightReach(middle) + plateWidth / 2 + Theme.Gap;
        if (middle.X + aside + plateWidth / 2 <= SteadySize.ScreenWidth)
            return (aside, 0);
        // Over the head, the top of the body as it is drawn, where it is known: from the height at rest, the
        // plate lay on the head and horn of one struck from close behind.
        if (crowned is not null && Camera.Main is { } camera && crowned.SeenBy(camera) is not null)
            return (0, UnderTheTop(middle, CrownLift(middle)));
        return SteadySize.OnScreen(Object.Position + Vector3.UnitY * besideRise) is { } top
            ? (0, UnderTheTop(middle, MathF.Max(0, top.Y - middle.Y)))
            : (0, 0);
    }

    /// <summary>
    /// How far right of the point that the plate hangs from the body reaches, in the screen's units: as it is drawn,
    /// where it is known, held a while at its furthest as the crown's lift is, so that the plate rides out a sway; else
    /// the whole ring that its body reaches to, seen from close behind, as it is thrown on, the side nearer the camera
    /// standing out further. The ring of a long body, as a whale's with its tail out behind, reached far past its
    /// side as drawn, and sent the plate up over its head and the foe's trainer.
    /// </summary>
    float RightReach(Vector2 middle)
    {
        if (crowned is not null && Camera.Main is { } camera && crowned.SeenBy(camera) is { } body)
        {
            float reach = MathF.Max(0, OnCanvas(body).Max.X - middle.X);
            // Another view sees another reach: what one held says nothing of the next.
            if (CurrentBattle.Director.Current != reachSeenIn)
                (rightReach, reachSeenIn) = (0, CurrentBattle.Director.Current);
            return Held(ref rightReach, ref rightHeldUntil, reach);
        }
        float furthest = middle.X;
        for (int step = 0; step < ReachRingSteps; step++)
        {
            float angle = MathF.Tau * step / ReachRingSteps;
            var reach = besideReach * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            if (SteadySize.OnScreen(Object.Position + reach) is { } seen)
                furthest = MathF.Max(furthest, seen.X);
        }
        return furthest - middle.X;
    }

    /// <summary>
    /// The highest of a moment, held a while and then eased down to what is seen now, so that a plate rides out a
    /// breath or a bob rather than move with it.
    /// </summary>
    static float Held(ref float held, ref float heldUntil, float now)
    {
        if (now >= held)
            (held, heldUntil) = (now, Time.Seconds + CrownHoldSeconds);
        else if (Time.Seconds > heldUntil)
            held = MathF.Max(now, held - CrownFallPerSecond * Time.Delta);
        return held;
    }

    /// <summary>
    /// A plate over the head, kept under the panels at the top of the screen: seen from close, the head
    /// stood so high that the plate over it lay under the round's pill.
    /// </summary>
    float UnderTheTop(Vector2 middle, float lift) =>
        CurrentBattle.Fx.risingNumbers.Room?.Invoke() is { } room
            ? MathF.Min(lift, room.Top - plate.Size.Y - Hover - middle.Y)
            : lift;

    /// <summary>
    /// A plate over a foe's head, kept under the narration's lines that stand over it: two a side, the foes stand
    /// high in the picture, and the second line lay over the plate of the foe at the left.
    /// </summary>
    float UnderTheNarration(Vector2 middle, float lift) =>
        Zel.ZelGuiManager.Instance?.battleScreen?.ingamePanel?.barkUI
            is { IsRunning: true } narration
        && narration.FootOver(middle.X - plateWidth / 2, middle.X + plateWidth / 2) is { } foot
            ? MathF.Min(lift, foot - Theme.SmallGap - plate.Size.Y - Hover - middle.Y)
            : lift;

    /// <summary>
    /// How far the top of the body is seen over the point that the plate hangs from, in the screen's
    /// units. The highest of a moment is held a while, so that the plate rides out a breath or a bob
    /// rather than rise and fall with it, and then eases down to where the body is.
    /// </summary>
    float CrownLift(Vector2 middle)
    {
        if (
            crowned is null
            || Camera.Main is not { } camera
            || crowned.SeenBy(camera) is not { } seen
        )
            return crownLift;
        float lift = MathF.Max(0, seen.Max.Y * SteadySize.ScreenHeight - middle.Y);
        return Held(ref crownLift, ref crownHeldUntil, lift);
    }

    public void UnlinkHealthPanel()
    {
        enemyHPBarUI?.SetActive(false);
        enemyHPBarUI = null;
    }

    // A monster that hangs on by a fraction of a point must not read as 0.
    /// <summary>
    /// Health as the plate writes it, whole, and never 0 while any is left; a hit is written the same
    /// way, so that the numbers that float up add up to what the plate lost.
    /// </summary>
    public static string Figure(float health) =>
        GameplaySceneManager.FormatNumber((long)(health > 0 ? Math.Max(health, 1) : 0));

    void ShowHealth(float health, float maxHealth)
    {
        healthText.Text = Figure(health);
        lowHp.SetActive(health / maxHealth < LowHealthShare);
    }
}
