using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>What the player sees and presses while the fight is on.</summary>
public sealed partial class InGamePanel : Component
{
    const int MostLargeCards = 4;
    const float LargeCardScale = 1.4f;
    const float FoldSeconds = 0.25f;

    /// <summary>The reserve's cards.</summary>
    public readonly List<MonsterCardSelection> selections = [];

    /// <summary>The timing bar of this battle.</summary>
    public DamageBonusPanel damageBonusPanel = null!;

    UiElement? shownHint;

    /// <summary>A catch battle has one foe, and no list of its team to show.</summary>
    public static bool HasFoeStrip => !IsCatchBattle;

    /// <summary>Whether the first battle's strike has been pointed out since the game was started.</summary>
    public bool isFirstStrike { get; set; }

    /// <summary>
    /// Whether a lesson has been given in this battle. One waits for a later battle once another has been
    /// given: two in a row, each holding the strikes until its own button was found, held a player's
    /// attack for a minute.
    /// </summary>
    public bool hasTaught { get; set; }

    public void SetUpDamageBonusBar() =>
        damageBonusPanel = damageBonusGroup.ShowOnly(TmpGameType.Instance.battleDamageBonusBarID);

    public void InitMonsterCardSelections()
    {
        selections.ForEach(card => Pool.Despawn(card));
        selections.Clear();
        var bonus = Teams.GetMonsterTeamColorBonus(isPlayerMonster: true);
        foreach (var monster in Teams.playerIds)
        {
            var card = Pool.Spawn(monsterCardPrefab, cardRoot);
            card.Init(monster.id, monster.level, monster.rarity, monster.uniqueID);
            card.ShowFigures(Teams.FiguresOf(monster, isPlayer: true), bonus);
            card.btn.Enabled = true;
            selections.Add(card);
        }
        cardRoot.Scaled(selections.Count <= MostLargeCards ? LargeCardScale : 1);
    }

    /// <summary>An enemy that is neither waiting nor fielded has fainted.</summary>
    public void UpdateEnemyCard()
    {
        FitStrip(Math.Min(enemyCards.Count, Teams.enemyIds.Count));
        foreach (var (index, card) in enemyCards.Index())
        {
            card.SetActive(index < Teams.enemyIds.Count);
            if (index < Teams.enemyIds.Count)
                card.Init(Teams.enemyIds[index].uniqueID, EnemyCardElement.Fainted, -1);
        }

        foreach (var waiting in Teams.enemyIds2)
            GetEnemyCardElement(waiting.uniqueID)
                ?.Init(waiting.uniqueID, waiting.id, waiting.level);

        foreach (var fielded in Teams.allSelectedEnemyMonster)
        {
            var card = GetEnemyCardElement(fielded.uniqueID);
            card?.Select();
            card?.Init(fielded.uniqueID, fielded.Id, fielded.level);
        }
    }

    public EnemyCardElement? GetEnemyCardElement(int uniqueId) =>
        enemyCards.Find(card => card.uniqueId == uniqueId);

    public void SetTurnNumber(int turn)
    {
        turnNumber.Text = $"{turn}";
        roundPill.SetActive(false);
        roundPill.SetActive(true);

        // One that fell with nobody left to take its place is seen by no other refresh.
        UpdateEnemyCard();
    }

    public void OnCLick_SwapMonster()
    {
        FirebaseManager.Send("Battle_Spawn_Monster");
        if (!ads.ActiveSelf)
        {
            OpenSwapView();
            return;
        }

        Adverts.ShowReward(
            () =>
            {
                OpenSwapView();
                Rounds.playerSwapRemain++;
            },
            "Battle_SwapMonster"
        );
    }

    /// <summary>
    /// The swap is made at the round's end, while the monster that leaves still acts this turn: a player
    /// who saw only the cards close thought the tap lost.
    /// </summary>
    public void ShowSwapTaken(MonsterConfig coming)
    {
        swapNoticeText.Text = string.Format(
            Config.GetLocalize("Swap_coming"),
            new MonsterLook(coming.id, coming.level).Name
        );
        // Over the commands, which come back at once: the monster that leaves still acts this turn,
        // and the reserve's dock, gone, left the foot of the screen bare.
        cardPanel.SetActive(false);
        attackPanel.SetActive(true);
        swapNotice.Pin(Anchor.Bottom, y: attackPanel.Size.Y + Theme.Gap).SetActive(true);
        ShowSwapsLeft();
    }

    /// <summary>The swaps left or, while one waits for the round's end, who comes in.</summary>
    public void ShowSwapsLeft()
    {
        int left = Rounds.playerSwapRemain;
        var coming = ComingIn;
        swapComing.SetActive(coming is not null);
        if (coming is not null)
            swapComingFace.Sprite = new MonsterLook(coming.id, coming.level).Portrait;
        ads.SetActive(left <= 0 && coming is null);
        swapRemain.SetActive(left > 0 || coming is not null);
        swapRemain.Text = coming is null
            ? $"{Config.GetLocalize("Remain")} {left}"
            : Config.GetLocalize("Swap_next_round");
    }

    public void OnClick_BackToAtk()
    {
        attackPanel.SetActive(true);
        cardPanel.SetActive(false);
        swapGroup.SetActive(false);
        swapNotice.SetActive(false);
        ShowSwapsLeft();
        if (IsSingleBattle)
            return;

        // Called a moment after a swap is taken: by then the round may have ended and left no one to mark.
        if (Rounds.curMonster is { } turn)
            Fx.curMonsterTurnObj?.Position = turn.Object.Position;
        if (Rounds.targetMonter is { } target)
            Fx.curMonsterTargetObj?.Position = target.Object.Position;
    }

    public void OnClick_ChangeTarget() => Rounds.ChangeTarget();

    public void OnClick_HideEnemyList()
    {
        enemyList.SetActive(!enemyList.ActiveSelf);
        foldArrow.KillTweens();
        foldArrow
            .TweenScale(new Vector3(1, enemyList.ActiveSelf ? 1 : -1, 1), FoldSeconds)
            .Unscaled();
    }

    public void OnClick_ChangeSpeedUI()
    {
        FirebaseManager.Send("Event_ChangeGameSpeed");
        ChangeBattleSpeed(BattleSpeed.Of(GamePlay.curGameSpeed).Next.Shown);
    }

    /// <summary>
    /// The keys that run the world fast and back work the speed button, unless the fight is paused. Once the
    /// rounds have begun, a fast key pressed before the speed's lesson brings the button up with its pace, and
    /// the lesson is learnt: hidden until then, the button let the key do nothing, and nothing said why.
    /// </summary>
    protected override void OnFrame()
    {
        if (Time.Scale == 0)
            return;
        bool isFast = Keyboard.WentDown(Key.PageUp);
        if (
            isFast
            && !gameSpeedBtn.ActiveInHierarchy
            && Flags.TutSpeedUpGame
            && roundPill.ActiveInHierarchy
        )
        {
            Flags.TutSpeedUpGame = false;
            gameSpeedBtn.SetActive(true);
        }
        if (!gameSpeedBtn.ActiveInHierarchy)
            return;
        if (isFast)
            ChangeBattleSpeed(BattleSpeed.Fastest.Shown);
        else if (Keyboard.WentDown(Key.PageDown))
            ChangeBattleSpeed(BattleSpeed.Everyday.Shown);
    }

    public void ChangeBattleSpeed(float time)
    {
        var speed = BattleSpeed.Of(time);
        GamePlay.curGameSpeed = Flags.GameSpeed = time;
        GamePlay.SetGameSpeed(speed.TimeScale);
        gameSpeedTextUI.Text = $"x{time}";
        gameSpeedImg.Sprite = Sprite.Icon(speed.Icon);
    }

    /// <summary>Puts the tutorial's hand on a button, in place of any other prompt.</summary>
    /// <param name="hint">Words of this panel's own, shown until the tap.</param>
    /// <param name="passes">What the lesson lets be pressed in its button's stead, which ends it as done.</param>
    /// <param name="holdsPasses">How many taps on <paramref name="passes"/> it holds back first, each answered.</param>
    public void PointAt(
        Button button,
        Action? tapped = null,
        ITemplate<TutStepBase>? step = null,
        UiElement? hint = null,
        bool flip = true,
        IReadOnlyList<Button>? passes = null,
        int holdsPasses = 0
    )
    {
        hasTaught = true;
        counterPanel.SetActive(false);
        ShowHint(hint);
        Tutorial.Show(
            button,
            () =>
            {
                ShowHint(null);
                powerGause.OverrideSorting = false;
                tapped?.Invoke();
            },
            step,
            flip: flip,
            passes: passes,
            holdsPasses: holdsPasses
        );
        if (hint?.Get<TutStepBase>() is { } note)
            Tutorial.ShowBeside(note);
    }

    protected override void OnEnable()
    {
        enemyName.Text = Encounter.enemyDatas?.name ?? "";
        SceneObject[] waiting =
        [
            cardPanel,
            attackPanel,
            waitPanel,
            swapGroup,
            swapNotice,
            counterPanel,
            skillPopup,
            gameSpeedBtn,
            pauseBtn,
            roundPill,
            enemyPanel,
            countdown,
        ];
        foreach (var part in waiting)
            part.SetActive(false);

        ShowHint(null);
        ShareTheTop();
        Fx.risingNumbers.Room = NumbersRoom;
        // Two a side the field has no room for every number to spare every face: four blows at once
        // sent numbers up behind the foe's team. There they keep to the plates alone.
        Fx.risingNumbers.Faces = IsSingleBattle ? FieldFaces.OnScreen : null;
        Tutorial.Faces = FieldFaces.WithPlates;
        // Alone on a side, the player's monster is what most lessons speak of, and their notes stand by it.
        Tutorial.Kept = IsSingleBattle ? null : FieldFaces.BodiesAndPlates;
        counterButton.SetActive(!Flags.TutCatch);
        targetBtn.SetActive(Teams.battleType == BattleController.BattleType.Double);
        swapBtn.SetActive(!Flags.TutSwap);
        ShowSwapsLeft();
        SetUpDamageBonusBar();
        ShowAttackBtns(true);
        InitMonsterCardSelections();
    }

    protected override void OnDisable()
    {
        if (EffectManager.InstanceOrNone is { } effects)
        {
            effects.risingNumbers.Room = null;
            effects.risingNumbers.Faces = null;
        }
        if (GameplaySceneManager.InstanceOrNone is { } hub)
        {
            hub.guiManager.tutBase.Faces = null;
            hub.guiManager.tutBase.Kept = null;
        }
    }

    void ShowHint(UiElement? hint)
    {
        shownHint?.SetActive(false);
        (shownHint = hint)?.SetActive(true);
    }

    static MonsterConfig? ComingIn =>
        Teams.playerSwapQueueDict.Count == 0
            ? null
            : Teams.playerIds.Find(entry =>
                entry.uniqueID == Teams.playerSwapQueueDict.Values.First()
            );

    /// <summary>
    /// How many strikes a lesson that asks for another button holds back, the hand and note swelling at each,
    /// before it gives way to the player's strike and is done: held to the end, the skill lesson took every tap on
    /// the attack for two minutes, and the aim lesson for three.
    /// </summary>
    public const int StrikesHeldByALesson = 2;

    /// <summary>What the player may strike with now, the skills among them.</summary>
    public Button[] StrikeButtons =>
        [attackBtn, attackAdsBtn, attackTutBtn, skill1Panel.btn, skill2Panel.btn];

    void OpenSwapView()
    {
        attackPanel.SetActive(false);
        cardPanel.SetActive(true);
        swapGroup.SetActive(true);
        Rounds.ResetObj();
    }
}
