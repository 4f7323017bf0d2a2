using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>
/// The player's monsters in whole rows of four, with the empty cards last. While the player picks, no card
/// moves: one taken out leaves its place empty and one put back fills the place it left, so that every tap
/// lands on the card it was aimed at. The gaps close when the grid is next shown.
/// </summary>
public sealed class CollectionGrid(int fewestCards = CollectionGrid.FewestCards) : Grid(Across)
{
    const int Across = 4;
    const int FewestCards = 12;

    readonly Dictionary<int, MonsterCardPickup> placeLeft = [];

    /// <summary>In the order shown.</summary>
    public List<MonsterCardPickup> Cards { get; } = [];

    /// <summary>Whole rows, with always a card to spare for one that comes back.</summary>
    public static int PlacesFor(int count, int fewest = FewestCards) =>
        Math.Max(fewest, count / Across * Across + Across);

    /// <param name="lineUp">Those that stand elsewhere.</param>
    public void Show(IReadOnlyList<MonsterCardData> lineUp)
    {
        Clear();
        var waiting = Profile.unlockedMonsters.FindAll(monster =>
            lineUp.All(entry => entry.uniqueId != monster.uniqueID)
        );
        for (int i = 0; i < PlacesFor(Profile.unlockedMonsters.Count, fewestCards); i++)
        {
            var card = Pool.Spawn(MonsterCardPickup.Template, this);
            Cards.Add(card);
            card.isPlayerCard = i < waiting.Count;
            if (card.isPlayerCard)
                card.Init(waiting[i].id, waiting[i].level, waiting[i].rank, waiting[i].uniqueID);
            else
                card.Clear();
        }
    }

    public void Clear()
    {
        foreach (var card in Cards)
        {
            card.isPlayerCard = false;
            Pool.Despawn(card);
        }
        Cards.Clear();
        placeLeft.Clear();
    }

    /// <summary>Keeps the place of a card whose monster goes into the line-up.</summary>
    public void Leave(MonsterCardPickup card) => placeLeft[card.uniqueId] = card;

    /// <summary>The place that the monster left; else the first that no other monster left.</summary>
    public MonsterCardPickup? PlaceFor(int uniqueId) =>
        placeLeft.Remove(uniqueId, out var left) && left.CanFill()
            ? left
            : Cards.Find(card => card.CanFill() && !placeLeft.ContainsValue(card))
                ?? Cards.Find(card => card.CanFill());
}
