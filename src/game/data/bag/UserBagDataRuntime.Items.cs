/*
 * Keeps the item part of the bag as one list of stacks, normally one to an id. AddItem is the way
 * in and out: it changes the stack that GetItem finds, adds one for a new id, and drops one that
 * reaches zero, so an absent stack and an amount of 0 mean the same to GetItemAmt.
 */
namespace Vexlor.Game.Data;

partial class UserBagDataRuntime
{
    public int ItemDatasCount => itemDatas.Count;

    public UserItemDataRuntime GetItemAt(int i) => itemDatas[i];

    public UserItemDataRuntime? GetItem(int id) => itemDatas.Find(stack => stack.Id == id);

    public int GetItemAmt(int id) => GetItem(id)?.Count ?? 0;

    public List<int> GetPlayerItem() => itemDatas.ConvertAll(stack => stack.Id);

    /// <param name="count">Negative to use items up.</param>
    /// <param name="placement">Where the items came from, for the analytics; empty reports nothing.</param>
    public void AddItem(int id, int count, string placement = "")
    {
        if (GetItem(id) is { } stack)
        {
            // The setter of Count stops at zero: a stack of 3 with a count of -5 becomes 0, not
            // -2, and is then removed.
            stack.Count += count;
            if (stack.Count == 0)
                itemDatas.Remove(stack);
        }
        else if (count > 0)
        {
            // Reached only for a positive count, so using up an item that the player lacks leaves
            // no empty stack behind.
            itemDatas.Add(new UserItemDataRuntime { Id = id, Count = count });
        }

        if (!string.IsNullOrEmpty(placement))
            FirebaseManager.InstanceOrNone?.Event_EarnItem(AnalyticsName(id), count, placement);
    }

    /// <summary>
    /// Drops the whole stack whatever its count, and reports nothing to the analytics.
    /// </summary>
    public void RemoveItem(int removeID) => itemDatas.RemoveAll(stack => stack.Id == removeID);

    public void RemoveAllItems(List<int> removeIDs) => removeIDs.ForEach(RemoveItem);

    static string AnalyticsName(int itemId) =>
        itemId switch
        {
            ItemIds.SproutBall => "GreenStone",
            ItemIds.WingBall => "BlueStone",
            ItemIds.CrownBall => "OrangeStone",
            ItemIds.NormalCore => "CoreNormal",
            ItemIds.RareCore => "CoreRare",
            ItemIds.EpicCore => "CoreEpic",
            _ => "",
        };
}
