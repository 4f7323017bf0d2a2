using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>Walks one battle through its panels: versus, line-up, fight, catch and result.</summary>
public sealed partial class BattleScreen : Component
{
    const float VersusSeconds = 2.8f;

    /// <summary>The longest that the versus waits for a cover to lift, should one be left up.</summary>
    const float CoverPatience = 10;
    const float FirstPickDelay = 0.5f;
    const float NextPickDelay = 1;
    const float ThrowSeconds = 3;
    const float CameraCutSeconds = 0.15f;

    /// <summary>The triple-damage adverts watched in this battle.</summary>
    public static int countX3Damage;

    public void ShowIngamePanel(bool isPvP)
    {
        countX3Damage = 0;
        ingamePanel.hasTaught = false;
        pickupPanel.SetActive(false);
        ingamePanel.SetActive(true);
        if (!isPvP)
            StartRoutine(OfferFirstPick());
    }

    /// <summary>
    /// The reserve comes up in the commands' place. With one monster left in it there is nothing to choose,
    /// and it goes out at once: "Choose a Vexlor" over a lone card waited for a tap at every battle's start.
    /// The first battle's lesson shows the card all the same, since it teaches the tap.
    /// </summary>
    public void ShowSelectionMonsterPanel()
    {
        ingamePanel.attackPanel.SetActive(false);
        if (!Flags.FirstBattle && Teams.playerIds is [var only])
        {
            SelectMonster(only.uniqueID);
            return;
        }
        ingamePanel.cardPanel.SetActive(true);
    }

    public void HideSelectionMonsterPanel() => ingamePanel.cardPanel.SetActive(false);

    public void SelectMonster(int uniqueID)
    {
        SendOut(uniqueID);
        if (ingamePanel.swapGroup.ActiveSelf)
            ingamePanel.swapGroup.SetActive(false);
        else if (HasMoreToField)
            Timer.Schedule(this, NextPickDelay, ShowSelectionMonsterPanel);
        else
            StartRoutine(StartRoundWhenFielded());
    }

    public void PvPSelectMonster(int uniqueID)
    {
        SendOut(uniqueID);
        if (!HasMoreToField)
            StartRoutine(StartRoundWhenFielded());
    }

    public void ShowAttackPanel()
    {
        if (Rounds.isEndGame())
            return;
        ingamePanel.ShowAttackBtns(true);
        ingamePanel.ShowSwapsLeft();
        ingamePanel.attackPanel.SetActive(true);
        ingamePanel.enemyPanel.SetActive(InGamePanel.HasFoeStrip);
        ingamePanel.damageBonusPanel.OnPlayAndShow();
        ShowDuePrompts();
    }

    /// <summary>
    /// Takes the choices away while a blow or a skill plays, and leaves their dock: gone, it left the
    /// lower third of the screen bare floor. The bonus that the player struck stands on the struck button,
    /// the others greyed beside it; any other blow leaves them all there greyed, or the dock's right half stood bare
    /// through the foe's blow and on into the player's next turn.
    /// </summary>
    public void PutAttacksAway()
    {
        if (!ingamePanel.ShowsStruckBonus)
        {
            GreyAttackPanel();
            return;
        }
        ingamePanel.damageBonusPanel.OnPauseAndHide();
        ingamePanel.ShowAttackBtns(false);
    }

    /// <summary>While the foe acts or the round's first lines are read, the player's buttons stand greyed in their dock.</summary>
    public void GreyAttackPanel()
    {
        if (Rounds.isEndGame())
        {
            PutDockAway();
            return;
        }
        ingamePanel.damageBonusPanel.OnPauseAndHide();
        ingamePanel.ShowAttackBtns(true);
        ingamePanel.DisableAllAtkBtn();
        ingamePanel.swapBtn.Interactable = false;
        ingamePanel.attackPanel.SetActive(true);
        ingamePanel.enemyPanel.SetActive(InGamePanel.HasFoeStrip);
    }

    /// <summary>
    /// The battle is decided: its dock goes as the last faint begins, and the end follows once it has played. Left
    /// up, greyed, ATTACK and the skills stood on for seconds over a fight that was over.
    /// </summary>
    public void PutDockAway()
    {
        // A monster can faint before any fight has put the dock up, as on a stage that a test builds.
        if (!ingamePanel.attackPanel.ActiveInHierarchy)
            return;
        ingamePanel.damageBonusPanel.OnPauseAndHide();
        ingamePanel.attackPanel.SetActive(false);
    }

    public void ShowPausePanel() => pausePanel.SetActive(true);

    public void PlayClickSound() => Speaker.PlaySoundBtnClick();

    public void ShowWaitPanel() => ingamePanel.waitPanel.SetActive(true);

    public void HideWaitPanel() => ingamePanel.waitPanel.SetActive(false);

    public void OnClick_FreeUseSkill()
    {
        Teams.useSkillFree = !Teams.useSkillFree;
        ShowFreeSkillSwitch();
    }

    static bool HasMoreToField => Teams.availableMonster > 0 && Teams.playerIds.Count > 0;

    protected override void OnEnable()
    {
        Hub.guiManager.TempDisableTopMenu();
        catchPanel.uITransition.Enabled = true;
        catchPanel.isCatchFirst = false;
        StartRoutine(ShowVersus());
        ShowFreeSkillSwitch();
    }

    /// <summary>
    /// The versus stands its time as the player sees it: from when the battle's cover lifts, and a frame that
    /// took seconds to draw counts as no more than a blink. Counted from its start on the clock, the first
    /// frames of a Vexlor met for the first time, or of the first battle after a start, ate it whole under
    /// the cover: the battle opened on a plain page, and then the line-up.
    /// </summary>
    IEnumerator<Wait> ShowVersus()
    {
        versusPanel.SetActive(true);
        var cover = SingletonSceneManager.Instance;
        for (float covered = 0; cover.IsBusy && covered < CoverPatience; covered += Time.RealDelta)
            yield return Wait.NextFrame;
        for (float seen = 0; seen < VersusSeconds; seen += Time.RealDelta)
            yield return Wait.NextFrame;
        ShowPickPanel();
    }

    /// <summary>
    /// Takes the faces that the line-up page shows, one a frame, while the arena is readied: taken while
    /// the versus showed, they made its first frames long. Any still missing are taken as the versus shows,
    /// so that the page's cards slide in whole. The player's are those of every monster as it is now,
    /// whether in the last line-up or not: one that has grown into a new form since shows that form.
    /// </summary>
    public static async Task TakeLineUpFacesAsync()
    {
        const int PatienceFrames = 30;
        for (int frame = 0; frame < PatienceFrames && !PrepareLineUpFaces(); frame++)
            await MainThread.NextFrame();
    }

    protected override void OnLateFrame()
    {
        if (versusPanel.Object.ActiveSelf)
            PrepareLineUpFaces();
    }

    /// <summary>True once every face is ready; none is ever ready without a host that draws.</summary>
    static bool PrepareLineUpFaces() =>
        Snapshots.Developer is null
        || PlayerSkinColor.PlayerFace.Prepare()
            && Encounter
                .enemyDatas.monsters.Select(monster => new MonsterLook(
                    monster.monster_id,
                    monster.monster_level
                ))
                .Concat(
                    Profile.unlockedMonsters.Select(owned => new MonsterLook(owned.id, owned.level))
                )
                .All(look => look.Portrait.Prepare());

    // Hidden on the way out, since a panel that woke with the screen would act: a win pays as it shows.
    protected override void OnDisable()
    {
        foreach (var panel in Object.Children)
            panel.SetActive(false);
    }

    void ShowPickPanel()
    {
        versusPanel.SetActive(false);
        pickupPanel.SetActive(true);
    }

    void ShowFreeSkillSwitch() =>
        testText.Text = $"Full mana start: {(Teams.useSkillFree ? "On" : "Off")}";

    IEnumerator<Wait> OfferFirstPick()
    {
        yield return Wait.Seconds(FirstPickDelay);
        ShowSelectionMonsterPanel();
        if (Flags.FirstBattle)
            yield return Wait.For(TeachFielding());
    }

    void SendOut(int uniqueID)
    {
        Teams.TryNextPlayerMonster(uniqueID);
        HideSelectionMonsterPanel();
        Teams.availableMonster--;
    }

    IEnumerator<Wait> StartRoundWhenFielded()
    {
        yield return Wait.Seconds(ThrowSeconds);
        Director.BattleCam(0);
        yield return Wait.Seconds(CameraCutSeconds);
        ingamePanel.pauseBtn.SetActive(Encounter.canRun);
        ingamePanel.gameSpeedBtn.SetActive(!Flags.TutSpeedUpGame);
        if (Teams.allSelectedPlayerMonster is [var first, ..])
            ingamePanel.ShowSkillsAhead(first);
        GreyAttackPanel();
        TurnBaseEvent.ChangeBattleStateTriggerEvent();
    }
}
