/*
 * Fills the opponent screen and keeps its preview, stats and skills in line with the chosen
 * monster. InitLineupCard resets the cards, fills them from the line-up and passes the first to
 * UpdateMonsterInfor, which moves the selection, starts the preview and refreshes the figures and
 * skill buttons. InitOpponentInfo fills the row above from the opponent's record and is
 * independent of the cards. Disabling the screen ends the preview.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;
using Card = Zel.MonsterCardPickup;

namespace Vexlor.Game.BattleUI;

/// <summary>An opponent's defence line-up, with the chosen monster on the stage.</summary>
public sealed partial class OpponentInfoUI : Component
{
    public void InitLineupCard(List<Zel.MonsterCardData> lineup)
    {
        // Clearing comes first because a line-up shorter than the last one would otherwise leave
        // the former opponent's monsters in the cards past its end.
        playerCards.ForEach(card => card.Clear());
        selecteds.ShowOnly(lineup.Count > 0 ? 0 : -1);
        availableUI.SetActive(lineup.Count > 0);
        invalidUI.SetActive(lineup.Count == 0);
        // Zip stops at the shorter side: cards without a monster stay cleared, and monsters beyond
        // the last card are left out.
        foreach (var (card, monster) in playerCards.Zip(lineup))
            card.Init(monster.id, monster.level, monster.rank, monster.uniqueId);

        // With an empty line-up the first card is not filled, and the stage and facts keep their
        // old content inside the hidden availableUI.
        if (playerCards[0].IsFilled)
            UpdateMonsterInfor(playerCards[0]);
    }

    public void InitOpponentInfo(OpponentPvPData data) =>
        opponentInfo.Init(data, canInteract: false, isPlayer: false);

    public void UpdateMonsterInfor(Card card)
    {
        selecteds.ShowOnly(playerCards.IndexOf(card));
        Preview.StartViewMonster(card.id, card.level);
        UpdateStat(card);
        UpdateSkill(card);
    }

    public void UpdateStat(Card card)
    {
        var (id, rank) = (card.id, card.rank);
        // Levels count from 0, so the highest is one less than the configured number. With a
        // maximum of 50 the cap is 49, and a card of level 60 has its four stats looked up at 49.
        int levelCap = Config.GetMonsterRarityDataConfig(rank).levelMaxUpgraade - 1;
        int level = Math.Clamp(card.level, 0, levelCap);

        nameTxt.Text = card.Look.Name;
        typeIcon.Sprite = card.Look.TypeIcon;
        // The stored level counts from 0 and the label from 1, so 9 reads as 10.
        levelText.Text = $"{card.level + 1}";
        powerText.Text = ArenaParts.Figure(ArenaParts.PowerOf([card.ToData()]));
        stats.atkTxt.Text = ArenaParts.Figure(Config.GetAttackStat(id, level, rank));
        stats.healthTxt.Text = ArenaParts.Figure(Config.GetHealthStat(id, level, rank));
        stats.speedTxt.Text = ArenaParts.Figure(Config.GetSpeedStat(id, level, rank));
        stats.critTxt.Text = ArenaParts.Figure(Config.GetCritStat(id, level, rank));
    }

    public void UpdateSkill(Card card)
    {
        UpdateActiveSkill(card);
        UpdatePassiveSkill(card);
    }

    public void UpdateActiveSkill(Card card)
    {
        skillButtonUI[1].Show(card.id, card.level, SkillMonsterType.skill1, skillPopup);
        skillButtonUI[2].Show(card.id, card.level, SkillMonsterType.skill2, skillPopup);
        tierController.SetTier(card.Look.Tier);
        rankController.SetRank(card.rank);
    }

    public void UpdatePassiveSkill(Card card) =>
        skillButtonUI[0].Show(card.id, card.level, SkillMonsterType.passive, skillPopup);

    /// <summary>
    /// With no scene manager present, as InstanceOrNone allows, there is no preview to end and the
    /// call is skipped.
    /// </summary>
    protected override void OnDisable() =>
        GameplaySceneManager.InstanceOrNone?.characterView.EndViewMonster();
}
