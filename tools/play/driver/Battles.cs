using static Vexlor.Game.Battle.CurrentBattle;
using BattleMode = Vexlor.Game.World.GameplaySceneManager.BattleMode;

namespace Vexlor.Play;

/// <summary>Starts battles without looking for an opponent, and plays any battle through by its buttons.</summary>
public static class Battles
{
    const float LongestBattleSeconds = 3600;
    const float SecondsBetweenTaps = 0.25f;

    static readonly string[] BestBallsFirst = ["Epic ball", "Special ball", "Normal ball"];
    static readonly string[] WaysOut =
    [
        "Continue",
        "Box_open",
        "Box_back",
        "Add_to_dex",
        "Battle_home",
        "Release",
        "Back",
    ];

    /// <summary>The fight is over: a result is on its way, or the wild monster waits to be caught.</summary>
    public static bool IsDecided =>
        Rounds.battleState == BattleNS.TurnBasedManager.BattleState.RoundFinish;

    /// <summary>The attack buttons are waiting for the player.</summary>
    public static bool IsPlayersTurn =>
        Rounds is { IsAwaitingAction: true, curMonster.IsEnemy: false }
        && InGame.attackPanel.ActiveInHierarchy;

    public static bool IsOn => Hub.state == GameplaySceneManager.GameState.Battle;

    /// <summary>Gives the player these monsters, as the line-up that the next battle offers.</summary>
    /// <param name="team">Levels are as stored: one less than the player sees.</param>
    public static Driver BringTeam(this Driver game, params (int Species, int Level)[] team)
    {
        var user = DataRuntimeManager.Instance.UserData;
        user.savedLineUpData =
        [
            .. team.Select(each => user.AddMonster(each.Species, each.Level, RankFor(each.Level))!)
                .Select(owned => new Zel.MonsterCardData
                {
                    id = owned.id,
                    level = owned.level,
                    rank = owned.rank,
                    uniqueId = owned.uniqueID,
                }),
        ];
        return game;
    }

    public static Driver StartWildBattle(
        this Driver game,
        int species,
        int level,
        bool canRun = true
    ) => game.StartBattle(BattleMode.Monster, Opponent("Wild one", [(species, level)]), canRun);

    public static Driver StartTrainerBattle(
        this Driver game,
        (int Species, int Level)[] team,
        bool isDouble = false,
        int aiLevel = 0,
        int arena = 0
    )
    {
        var trainer = Opponent("Tamsin", team);
        (trainer.battleType, trainer.hard_mode, trainer.arena_id) = (
            isDouble ? 2 : 1,
            aiLevel,
            arena
        );
        return game.StartTrainerBattle(trainer);
    }

    /// <summary>A battle with someone of the story, away from where they stand.</summary>
    public static Driver StartTrainerBattle(this Driver game, EnemyDataConfig trainer) =>
        game.StartBattle(BattleMode.Trainer, new EnemyDataConfig(trainer), canRun: true);

    /// <summary>Says two of the longer lines that a double battle says, of those on the field and as the battle words them.</summary>
    public static Driver SayTwoLongLines(this Driver game)
    {
        var (quick, sapped) = (Teams.allSelectedEnemyMonster[0], Teams.allSelectedPlayerMonster[0]);
        Bark("thefastest", quick.monsterIcon, quick.GetMonsterNameColor());
        Bark(
            "Status_StealHealth",
            sapped.GetMonsterIcon(),
            sapped.GetMonsterNameColor(),
            "9",
            quick.GetMonsterNameColor()
        );
        return game;
    }

    /// <summary>Picks the line-up, sends monsters out, and attacks or uses skills, until something is true.</summary>
    /// <param name="choice">Picks the line-up and whom to send out, in place of the first that come.</param>
    public static Driver FightUntil(
        this Driver game,
        Func<bool> isDone,
        bool usesSkills = true,
        Func<Button?>? choice = null
    )
    {
        float nextTapAt = 0;
        return game.Until(
            () =>
            {
                if (isDone())
                    return true;
                if (Time.RealSeconds >= nextTapAt && NextMove(usesSkills, choice) is { } button)
                {
                    game.TryTap(button);
                    nextTapAt = Time.RealSeconds + SecondsBetweenTaps;
                }
                return false;
            },
            LongestBattleSeconds,
            "the battle to move on"
        );
    }

    public static Driver FightUntilPlayersTurn(this Driver game) =>
        game.FightUntil(() => IsPlayersTurn);

    /// <summary>Fights until one side has won. The result panel, or the catch panel, comes next.</summary>
    public static Driver PlayBattle(this Driver game, bool usesSkills = true) =>
        game.UntilLineUpShows().FightUntil(() => IsDecided, usesSkills);

    /// <summary>Plays the battle, which must be won, and its panels, until the world is back.</summary>
    /// <param name="catches">Throws at a wild monster for as long as there are balls, in place of letting it go.</param>
    public static Driver WinBattle(this Driver game, bool catches = false)
    {
        game.PlayBattle();
        if (!Hub.battleState.isWin && !WildMonsterIsDown)
            throw game.Stuck("The battle was lost.");
        return game.LeaveBattle(catches);
    }

    /// <summary>Taps through whatever follows a decided battle, taking no adverts, until the world is back.</summary>
    public static Driver LeaveBattle(this Driver game, bool catches = false) =>
        game.Until(
                () =>
                {
                    game.TapWayOut(catches).Wait(SecondsBetweenTaps);
                    return !IsOn;
                },
                seconds: 300,
                what: "the battle's panels to close"
            )
            .Until(() => !SingletonSceneManager.Instance.IsBusy);

    /// <summary>One tap on whatever follows a decided battle, if it is ready for one.</summary>
    public static Driver TapWayOut(this Driver game, bool catches) =>
        IsOn && WayOut(game, catches) is { } way ? game.Tap(way) : game;

    /// <summary>Taps where a button is, or where a tutorial points instead.</summary>
    public static Driver TryTap(this Driver game, Button button)
    {
        var lesson = Hub.guiManager.tutBase.targetButton;
        var point = (lesson ?? button).ScreenRect.Center;
        return lesson is not null || UiQuery.TapTargetAt(point) == button
            ? game.TapAt(point)
            : game;
    }

    public static Driver RunAway(this Driver game)
    {
        // A close-up can take the button away just as it is tapped.
        game.Until(
            () =>
            {
                game.TryTap(InGame.pauseBtn).Wait(SecondsBetweenTaps);
                return BattleGui.pausePanel.IsRunning || IsDecided;
            },
            what: "the pause popup"
        );
        return (BattleGui.pausePanel.IsRunning ? game.Tap("Run_away") : game).LeaveBattle();
    }

    static Driver UntilLineUpShows(this Driver game) =>
        game.Until(() => IsOn && Zel.ZelGuiManager.Instance is { battleScreen.IsRunning: true });

    static Driver StartBattle(
        this Driver game,
        BattleMode mode,
        EnemyDataConfig opponent,
        bool canRun
    )
    {
        Hub.battleState.PreLoadData(npc: null, mode, opponent, canRun);
        Hub.ChangeState(GameplaySceneManager.GameState.Battle);
        return game.UntilLineUpShows();
    }

    static int RankFor(int level) => Config.GetRarityFromLevel(level + 1);

    static EnemyDataConfig Opponent(string name, (int Species, int Level)[] team) =>
        new()
        {
            name = name,
            asset_id = 4,
            monsters =
            [
                .. team.Select(each => new MonsterOnMapConfig(
                    each.Species,
                    each.Level,
                    RankFor(each.Level),
                    0,
                    0
                )),
            ],
        };

    /// <summary>The button that moves the fight on, if it is waiting for one.</summary>
    /// <param name="choice">Comes after a tutorial's own, and before the first that comes.</param>
    public static Button? NextMove(bool usesSkills, Func<Button?>? choice = null)
    {
        if (Hub.guiManager.tutBase.targetButton is { } lesson)
            return lesson;
        if (choice?.Invoke() is { } chosen)
            return chosen;
        if (BattleGui.pickupPanel is { IsRunning: true, canAction: true } pick)
            return NextPick(pick);
        if (InGame.cardPanel.ActiveInHierarchy)
            return InGame.selections.Find(card => card.IsFilled)?.btn;
        if (!IsPlayersTurn)
            return null;

        var monster = Rounds.curMonster!;
        return usesSkills && monster.CanUseSkill2 ? InGame.skill2Panel.btn
            : usesSkills && monster.CanUseSkill1 ? InGame.skill1Panel.btn
            : InGame.attackBtn.ActiveInHierarchy ? InGame.attackBtn
            : InGame.attackTutBtn;
    }

    /// <summary>A line-up that was brought is kept as it is; an empty one is filled from the top of the collection.</summary>
    static Button NextPick(Zel.PickupPanel pick)
    {
        bool wasBrought =
            !Hub.battleState.isPvPBattle
            && DataRuntimeManager.Instance.UserData.savedLineUpData.Count > 0;
        return
            (!wasBrought || pick.GetPlayerCardCount() == 0)
            && pick.GetEmptyPlayerCard() is not null
            && pick.monsterCards.Find(card => card.IsFilled && !card.isDisable) is { } next
            ? next.btn
            : pick.readyBtn;
    }

    static string? WayOut(Driver game, bool catches)
    {
        if (Hub.guiManager.tutBase.targetButton is not null)
            return TutBase.FocusName;
        string[] ways = catches
            ? [.. BestBallsFirst.Where((_, place) => Owns(ItemIds.CrownBall - place)), .. WaysOut]
            : WaysOut;
        return Array.Find(ways, game.CanTap);

        static bool Owns(int ball) => DataRuntimeManager.Instance.UserData.Bag.GetItemAmt(ball) > 0;
    }
}
