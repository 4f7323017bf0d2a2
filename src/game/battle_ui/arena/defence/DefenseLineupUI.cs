using static Vexlor.Game.BattleUI.BattleContext;
using Card = Zel.MonsterCardPickup;

namespace Vexlor.Game.BattleUI;

/// <summary>The monsters that other players fight. Only the server keeps them, so every change is posted.</summary>
public sealed partial class DefenseLineupUI : Component, Zel.ILineUpEditor
{
    /// <summary>False until the stored line-up is known, and while a card moves.</summary>
    public bool canAction;
    public readonly List<Zel.MonsterCardData> playerDefenseLineup = [];

    // One post at a time, or an older line-up could arrive last and be the one that is kept.
    bool isPosting;
    bool hasUnpostedChange;

    public List<Card> monsterCards => cardRoot.Cards;

    public void LoadLineupData()
    {
        canAction = false;
        playerDefenseLineup.Clear();
        AccountManager.Instance.GetPlayerLineupDatas(
            reply =>
            {
                // The server answered, but with no list: nothing was ever stored.
                if (reply.Succeeded && !canAction)
                    Show([]);
            },
            stored =>
            {
                Show(stored);
                UpdateLineup();
            }
        );
    }

    public void SelectCard(Card card)
    {
        if (!canAction)
            return;
        if (playerCards.Find(slot => slot.CanFill()) is not { } free)
        {
            GuiManager.Current.Notify("LineUp_full");
            return;
        }

        if (Defends(card.id))
        {
            ShowCardHightLight(card.id);
            return;
        }
        card.Look.PlayVoice();
        cardRoot.Leave(card);
        Carry(card, free);
    }

    // The place keeps still, empty, as in a battle's line-up: closing up at once would slide the next
    // monster under a finger on its way to it. The places close up once the player rests.
    public void UnselectCard(Card card)
    {
        if (!canAction || cardRoot.PlaceFor(card.uniqueId) is not { } free)
            return;

        collectionScroll.BringIntoView(free.Element.ScreenRect);
        Carry(card, free);
    }

    public void ShowCardHightLight(int id)
    {
        playerCards.Find(slot => slot.id == id)?.HighLightCard();
        GuiManager.Current.Notify("Arena_species_once");
    }

    /// <summary>
    /// A defence of none loses every fight before it starts, so the save button asks for a monster
    /// first. The way back still leaves, as it always may.
    /// </summary>
    public void OnClick_Save(Action leave)
    {
        if (saveBtn.Greyed)
            GuiManager.Current.Notify("Arena_defence_pick_one");
        else
            leave();
    }

    /// <summary>Every change has been posted already: this only brings the player's row up to date.</summary>
    public void OnClick_SaveDefenseLineup() =>
        PvPScreen.Instance.chooseOpponentUI.matchedOpponent.LoadPlayerData();

    /// <summary>Where the player chooses, in pixels: the slots, and the monsters of the grid that can go in.</summary>
    public IReadOnlyList<Rect> ChoicesOnShow() =>
        [
            slots.ScreenRect,
            .. monsterCards.Where(card => card.IsFilled).Select(card => card.btn.ScreenRect),
        ];

    bool Defends(int species) => playerCards.Exists(slot => slot.id == species);

    List<Zel.MonsterCardData> GetMonsterCardsUniqueIDs() =>
        [.. playerCards.Where(slot => slot.IsFilled).Select(slot => slot.ToData())];

    void Show(List<Zel.MonsterCardData> stored)
    {
        playerDefenseLineup.AddRange(stored);
        LineUpRules.Refresh(playerDefenseLineup, Profile);
        playerCards.ForEach(slot => slot.Clear());
        foreach (var (slot, entry) in playerCards.Zip(playerDefenseLineup))
        {
            slot.isPlayerCard = true;
            slot.Init(entry.id, entry.level, entry.rank, entry.uniqueId);
        }
        cardRoot.Show(GetMonsterCardsUniqueIDs());
        UpdateInfo();
        canAction = true;
    }

    void Carry(Card from, Card to)
    {
        canAction = false;
        from.MoveTo(
            to.Object.Position,
            time: 0,
            () =>
            {
                to.TakeFrom(from);
                UpdateInfo();
                canAction = true;
                UpdateLineup();
            }
        );
    }

    void UpdateInfo()
    {
        var lineUp = GetMonsterCardsUniqueIDs();
        int owned = Profile.unlockedMonsters.Count;
        playerMonsterCountTxt.Text =
            $"{RichText.Strip(Profile.UserName)} {LineUpRules.CountText(lineUp.Count, LineUpRules.Slots)}";
        playerBagMonsterCountTxt.Text = LineUpRules.CountText(owned - lineUp.Count, owned);
        saveBtn.Greyed = lineUp.Count == 0;
        totalPowerTxt.Text = ArenaParts.Figure(ArenaParts.PowerOf(lineUp));
        foreach (var card in monsterCards)
            card.SetDisable(Defends(card.id));
    }

    void UpdateLineup()
    {
        hasUnpostedChange = isPosting;
        if (isPosting)
            return;

        isPosting = true;
        AccountManager.Instance.PostPvPDefenseLineup(GetMonsterCardsUniqueIDs(), OnPosted);
    }

    void OnPosted(bool wasStored)
    {
        isPosting = false;
        if (!IsAlive)
            return;

        if (hasUnpostedChange)
            UpdateLineup();
        else if (!wasStored)
            GuiManager.Current.Notify("Arena_defence_unsaved");
    }
}
