using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Gather five shards. They are counted in the bag, so any that are held already count at once.</summary>
public sealed class Quest25_CollectItems : BaseQuestStep
{
    const int Required = 5;
    const float FirstCountSeconds = 1;

    public List<Quest25Item> quest25Items = [];

    /// <summary>The shards advance no other stage.</summary>
    public int countingStage;

    public override void Init(
        QuestDataRuntime questDataRuntime,
        AssetReference<ITemplate<BaseQuestStep>> questAsset
    )
    {
        base.Init(questDataRuntime, questAsset);
        Timer.Schedule(this, FirstCountSeconds, OnItemChanged);
    }

    public void InitCustom() => quest25Items.ForEach(shard => shard.SetActive(!shard.IsHeld));

    public void OnItemChanged()
    {
        int held = quest25Items.Count(shard => shard.IsHeld);
        Tracker.SetQuestProgress(true, held, Required);
        if (held >= Required && QuestStepProgress == countingStage)
            Advance();
    }
}
