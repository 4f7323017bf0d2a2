/*
 * Fills the opponent's slots, the player's slots and the collection, then derives the counts,
 * badges, fighting figures and power from what the slots hold. When the page opens, the player's
 * slots are filled before the collection, because the collection is shown from the entries in
 * them, and UpdateInfo comes after all three. UpdateInfo runs again whenever a carried card has
 * landed. Each side's line-up is handed to Teams before its bonus is asked back for the figures
 * and the power.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

// Filling the three sets of cards, and the figures that follow from them.
partial class PickupPanel
{
    public List<MonsterCardPickup> monsterCards => cardRoot.Cards;

    public int GetPlayerCardCount() => playerCards.Count(slot => slot.IsFilled);

    /// <summary>
    /// Takes the first slot that can be filled and is not locked, so cards go in from the low end.
    /// Null means no open slot is left, which SelectCard answers with a notice.
    /// </summary>
    public MonsterCardPickup? GetEmptyPlayerCard() =>
        playerCards.Find(slot => slot.CanFill() && !slot.locked);

    static List<MonsterConfig> LineUpOf(List<MonsterCardPickup> cards) =>
        [.. cards.Where(card => card.IsFilled).Select(card => card.ToConfig())];

    /// <summary>
    /// The plain sum, with no team bonus; an empty line-up gives 0.
    /// </summary>
    static double PowerOf(List<MonsterCardPickup> cards) =>
        LineUpOf(cards).Sum(monster => (double)DataConfigManager.CalculateMonsterPower(monster));

    /// <summary>
    /// The bonus goes on here, at display time. A power of 1000 with 10% attack and 20% health
    /// becomes 1000 × √1.32, cut to 1148 before it is formatted.
    /// </summary>
    static string PowerText(double power, bool isPlayer) =>
        GameplaySceneManager.FormatNumber(
            LineUpRules.WithBonus(power, Teams.GetMonsterTeamColorBonus(isPlayer))
        );

    static void ShowBonuses(TeamColorButtonState badge, List<MonsterConfig> lineUp)
    {
        var rules = Teams.battleTeamColorConfig;
        badge.SetState(
            rules.GetTypeBonus(lineUp).allBonusMonster,
            rules.GetTierBonus(lineUp).allBonusMonster,
            rules.GetMaxRarityBonus(lineUp).rarityRequire
        );
    }

    void InitOpponentCards()
    {
        // Zip stops at the shorter list, so slots beyond the last enemy are not written to;
        // clearing first keeps an earlier battle's cards out of them.
        opponentCards.ForEach(card => card.Clear());
        foreach (var (card, monster) in opponentCards.Zip(Teams.enemyIds))
            card.Init(monster.id, monster.level, monster.rarity, -1);
        UpdateEnemyTeamColor((long)PowerOf(opponentCards));
    }

    /// <summary>
    /// A line-up's cards give the figures that its monsters will fight with, its team bonus counted in
    /// and written in green: the plates in the battle read some 5% more than the cards, and nothing
    /// said why.
    /// </summary>
    static void ShowFightingFigures(List<MonsterCardPickup> slots, bool isPlayer)
    {
        var bonus = Teams.GetMonsterTeamColorBonus(isPlayer);
        foreach (var card in slots.Where(card => card.IsFilled))
            card.ShowFigures(Teams.FiguresOf(card.ToConfig(), isPlayer), bonus);
    }

    void InitPlayerCards()
    {
        // An index, hence the -1: with no badges three slots are open and this is 2; with badges 0
        // and 1 five are open and this is 4.
        openedCard = LineUpRules.OpenSlots(Profile.Bag.badges) - 1;
        foreach (var (index, slot) in playerCards.Index())
        {
            if (index > openedCard)
                slot.DisableCard();
            else
                slot.EnableCard();
        }

        // Saved cards are put back only outside the arena and after the first battle.
        if (Encounter.isPvPBattle)
        {
            Profile.MonsterLineUpData.Clear();
        }
        else if (!Flags.FirstBattle)
        {
            // Refreshes the stored list itself before it is read, so that no given-up monster or
            // outdated level is laid out.
            UpdateLineUp();
            // Take keeps saved entries out of locked slots: with three open, a fourth entry is not
            // laid out, and the next offline save, made from the slots, drops it.
            foreach (
                var (slot, entry) in playerCards.Take(openedCard + 1).Zip(Profile.savedLineUpData)
            )
            {
                slot.isPlayerCard = true;
                slot.Init(entry.id, entry.level, entry.rank, entry.uniqueId);
            }
        }
    }

    void UpdateLineUp() => LineUpRules.Refresh(Profile.savedLineUpData, Profile);

    void InitMonsterCards()
    {
        // Entries reads the player's slots, so these must be filled by now.
        cardRoot.Show(Entries());
        collectionScroll.VerticalPosition = 1;
        if (Flags.FirstBattle)
            Tutorial.Show(monsterCards[0].btn, _tut: prfTutPickFirstBattle, flip: true);
    }

    void UpdateInfo()
    {
        int picked = GetPlayerCardCount();
        int owned = Profile.unlockedMonsters.Count;
        enemyNameTxt.Text =
            $"{RichText.Strip(Encounter.enemyDatas.name)} {LineUpRules.CountText(Teams.enemyIds.Count, LineUpRules.Slots)}";
        playerNameTxt.Text =
            $"{RichText.Strip(Profile.UserName)} {LineUpRules.CountText(picked, LineUpRules.Slots)}";
        // Counts those still unpicked: 2 picked of 5 owned reads (3/5).
        monsterText.Text = LineUpRules.CountText(owned - picked, owned);
        // The grid's empty places alone would look as if the monsters had gone missing.
        allPickedNote.SetActive(owned > 0 && picked == owned);
        // Grey rather than deaf, so that a tap on it can say what it waits for.
        readyBtn.Greyed = picked == 0;
        // This call gives Teams the new line-up, so it must come before UpdatePlayerPower, which
        // asks Teams for the bonus.
        UpdateTeamColorButtonState();
        UpdateAllPlayerCard();
        UpdatePlayerPower();
    }

    void UpdateTeamColorButtonState()
    {
        ShowBonuses(playerTeamColorButtonState, LineUpOf(playerCards));
        UpdatePlayerTeamColor();
        ShowFightingFigures(playerCards, isPlayer: true);
    }

    /// <summary>
    /// Hands over a new list, not a live view, so it has to be repeated after a change to the
    /// slots.
    /// </summary>
    void UpdatePlayerTeamColor() => Teams.AllPlayerMonsterConfig = LineUpOf(playerCards);

    /// <summary>
    /// Takes the power without its bonus, which PowerText adds once Teams has the line-up.
    /// </summary>
    void UpdateEnemyTeamColor(long power)
    {
        Teams.AllEnemyMonsterConfig = LineUpOf(opponentCards);
        ShowBonuses(enemyTeamColorButtonState, Teams.AllEnemyMonsterConfig);
        ShowFightingFigures(opponentCards, isPlayer: false);
        enemyPowerTxt.Text = PowerText(power, isPlayer: false);
    }

    void UpdatePlayerPower() =>
        playerPowerTxt.Text = PowerText(PowerOf(playerCards), isPlayer: true);

    void UpdateAllPlayerCard()
    {
        // Goes through the whole collection each time, so that a card is freed again when its
        // monster leaves the line-up. The match is on id, not uniqueId, so cards sharing a picked
        // monster's id are disabled with it.
        foreach (var card in monsterCards)
            card.SetDisable(playerCards.Exists(slot => slot.id == card.id));
    }
}
