using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>The player's monsters in whole rows of four, with the empty cards last.</summary>
public sealed class CollectionGrid(int fewestCards = CollectionGrid.FewestCards) : Grid(Across)
{
    const int Across = 4;
    const int FewestCards = 12;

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
    }

    public void MoveToFront(MonsterCardPickup card) => Move(card, 0);

    public void MoveToBack(MonsterCardPickup card) => Move(card, Cards.Count - 1);

    void Move(MonsterCardPickup card, int place)
    {
        Cards.Remove(card);
        Cards.Insert(place, card);
        card.Object.SiblingIndex = place;
    }
}
