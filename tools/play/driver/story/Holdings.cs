/*
 * Records what the player owns as amounts by name, and compares two such records. Now fills
 * Amounts from the player's data; Unexplained adds the rewards of the quests between the two to a
 * copy of the earlier one, then lists each name that still differs.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>All that the player owns at one time, for proving that a restart neither takes nor gives.</summary>
public sealed record Holdings(int Quest, SortedDictionary<string, long> Amounts)
{
    public static Holdings Now()
    {
        var holdings = new Holdings(User.CurrentMainQuestID, []);
        holdings.Add(RewardLine.Food(0), User.Food);
        holdings.Add(RewardLine.Coins(0), User.Coin);
        holdings.Add(RewardLine.Diamonds(0), User.Diamond);
        User.Bag.itemDatas.ForEach(stack => holdings.Add(RewardLine.Items(stack.Id), stack.Count));
        User.unlockedMonsters.ForEach(each =>
            holdings.Add(RewardLine.Monster(each.id, each.level), 1)
        );
        User.Bag.badges.ForEach(badge => holdings.Amounts[$"badge {badge}"] = 1);
        foreach (var piece in User.Bag.equipmentDatas)
            holdings.Amounts[$"equipment {piece.id} until {piece.expiredDate}"] = 1;
        return holdings;
    }

    /// <summary>How later holdings differ from these, beyond the rewards of the quests finished in between.</summary>
    public string[] Unexplained(Holdings later)
    {
        // A plain with would share the dictionary, and the rewards would be added to this record
        // too.
        var expected = this with { Amounts = new(Amounts) };
        // From quest 5 to 7, the rewards of 5 and 6 are due.
        for (int quest = Quest; quest < later.Quest; quest++)
            foreach (var line in Catalogue.Definition(quest).GetCollectRewardPopupItem())
                expected.Add(line, line.isMonster ? 1 : line.data1);

        // A name missing on one side counts as 0, so losses and gains both show.
        return
        [
            .. from name in expected.Amounts.Keys.Union(later.Amounts.Keys)
            let due = expected.Amounts.GetValueOrDefault(name)
            let held = later.Amounts.GetValueOrDefault(name)
            where due != held
            select $"{name}: {held}, not {due}",
        ];
    }

    void Add(RewardLine line, long amount)
    {
        // Monsters of the same name and level add up under one key; a stored level of 30 reads 31.
        string name = line.isMonster ? $"{line.Name} at level {line.data1 + 1}" : line.Name;
        Amounts[name] = Amounts.GetValueOrDefault(name) + amount;
    }
}
