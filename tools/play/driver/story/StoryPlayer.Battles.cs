using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

// In battle: the best team, the best match-up, skills as soon as they are ready, and no sense of timing.
partial class StoryPlayer
{
    bool isBoutRecorded;

    public static bool IsFightOver =>
        IsStaged && !BattleGui.pickupPanel.IsRunning && Battles.IsDecided;

    static bool IsStaged => Zel.ZelGuiManager.Instance is { battleScreen.IsRunning: true };

    static string Opponent =>
        Hub.battleState.mode == GameplaySceneManager.BattleMode.Trainer
            ? Hub.battleState.enemyDatas.name
            : "a wild monster";

    bool IsRigged => run.LosesFirst && !diary.Bouts.Contains(new(Quest, Opponent, IsWon: false));

    void MoveInBattle()
    {
        if (!IsStaged)
            return;
        if (IsFightOver)
        {
            if (!isBoutRecorded)
            {
                bool isWon = Hub.battleState.isWin || WildMonsterIsDown;
                diary.Bouts.Add(new(Quest, Opponent, isWon));
                if (!isWon)
                    diary.TeamLevelsAtDefeat = TeamLevels;
            }
            isBoutRecorded = true;

            if (UnclaimedReward() is { } reward)
                game.TryTap(reward.btn);
            else
                game.TapWayOut(catches: WildMonsterIsDown && Wants(Teams.monsterOnMap!.monster_id));
            return;
        }

        isBoutRecorded = false;
        if (IsRigged)
            Rig();
        if (game.CanTap("OK"))
            game.Tap("OK");
        else if (Battles.NextMove(usesSkills: true, Choice) is { } button)
            game.TryTap(button);
    }

    /// <summary>The apples or coins that a win over a wild monster offers, which wait for a tap, as they spring up.</summary>
    static Vexlor.Game.BattleUI.EndgameRewardPanel? UnclaimedReward() =>
        BattleGui.monsterWinPanel is { IsRunning: true } win
            ? Array.Find(
                [win.foodRwd, win.coinRwd],
                reward => reward is { claimed: false, count: > 0 }
            )
            : null;

    static void Rig()
    {
        const float Unbeatable = 1e6f;
        foreach (var enemy in Teams.allSelectedEnemyMonster)
            enemy.attackStat = enemy.healthStat = enemy.chealth = Unbeatable;
    }

    /// <summary>The strongest of each species in the line-up, and the best match-up on the field.</summary>
    public static Button? Choice() =>
        BattleGui.pickupPanel is { IsRunning: true, canAction: true } pick ? LineUpChange(pick)
        : InGame.cardPanel.ActiveInHierarchy
            ? InGame.selections.Where(card => card.IsFilled).MaxBy(Promise)?.btn
        : null;

    static Button? LineUpChange(Zel.PickupPanel pick)
    {
        var team = Team;
        bool IsWanted(Zel.MonsterCardPickup card) =>
            team.Exists(monster => monster.uniqueID == card.uniqueId);
        return (
                pick.playerCards.Find(slot => slot.IsFilled && !IsWanted(slot))
                ?? pick.monsterCards.Find(card => card.IsFilled && IsWanted(card))
            )?.btn
            ?? pick.readyBtn;
    }

    /// <summary>Its power, by how its element fares against whoever is on the field.</summary>
    static float Promise(Zel.MonsterCardSelection card)
    {
        var monster = StoryWorld.User.GetUnlockedMonter(card.uniqueId)!;
        int type = monster.GetMonsterType();
        return Teams.allSelectedEnemyMonster.Aggregate(
            (float)monster.Power(),
            (power, enemy) =>
                power
                * EnemyAI.CheckCounter(type, enemy.type)
                / EnemyAI.CheckCounter(enemy.type, type)
        );
    }
}
