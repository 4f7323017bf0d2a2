/*
 * Puts the shard in the bag when the player touches its collider, shows the reward popup, and then
 * tells the collecting step.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>One of the shards that open the ice gate, lying in the world.</summary>
public sealed class Quest25Item : Component
{
    public int itemID;
    public Quest25_CollectItems Quest25_CollectItems = null!;

    public bool IsHeld => User.Bag.GetItem(itemID) is not null;

    protected override void OnCreate() => Object.Get<Collider>()!.TriggerEntered += OnVisitor;

    void OnVisitor(Collider other)
    {
        if (!QuestTrigger.IsPlayer(other))
            return;
        Gui.HomeScreen.rewardPopup.Init(itemID);
        Gui.HomeScreen.rewardPopup.Show();
        VibrationExtension.VibCollectBall();
        SetActive(false);
        User.Bag.AddItem(itemID, 1, "");
        // The shard is added to the bag before this call, so IsHeld can already count it when the
        // step responds.
        Quest25_CollectItems.OnItemChanged();
    }
}
