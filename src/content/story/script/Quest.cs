using static Vexlor.Game.Quests.QuestItemDataAssetSO;

namespace Vexlor.Content;

/// <summary>
/// A quest as it is written: steps, and then what it pays. Its texts are NAME and NAME_info, and
/// NAME_0 and NAME_info_0 for its first step.
/// </summary>
/// <param name="assetName">Tells its steps apart from those of another quest with the same texts.</param>
public sealed class Quest(string name, string icon, string? assetName = null)
{
    readonly List<QuestStepAsset> steps = [];
    readonly List<QuestItemRewardDataConfig> rewards = [];

    /// <param name="write">Runs each time that the step is loaded, so it may look at the player's records.</param>
    public Quest Step<TStep>(Action<TStep, StepScript> write)
        where TStep : BaseQuestStep, new()
    {
        string key = $"story/{assetName ?? name}/{steps.Count}";
        var template = new Template<TStep>(step =>
            StepScript.Write(key, step, script => write(step, script))
        );
        steps.Add(new(AssetLibrary.Register<ITemplate<BaseQuestStep>>(key, () => template)));
        return this;
    }

    /// <summary>A step in which the player finds someone and hears them out.</summary>
    public Quest Meet<TStep>(Person who, Spot at, string lines)
        where TStep : MeetNpcQuest, new() =>
        Step<TStep>(
            (step, script) =>
                script.Stage().Seek(script.Talker(who, at, lines, step.OnCompleteTalk))
        );

    public Quest Pays(params RewardLine[] lines)
    {
        rewards.AddRange(
            lines.Select(line => new QuestItemRewardDataConfig(
                line.bagAssetType,
                line.data0,
                line.data1,
                line.isMonster
            ))
        );
        return this;
    }

    /// <summary>Another monster of the player's starter species, at a level as the player sees it.</summary>
    public Quest PaysStarter(int level)
    {
        rewards.Add(new(default, 0, level - 1, isSameFirstMonster: true));
        return this;
    }

    public QuestItemData Build() =>
        new(
            new QuestItemDataAssetSO
            {
                questName = name,
                questInfo = $"{name}_info",
                questIcon = Sprite.Icon(icon),
                questStepDataConfigs = [.. steps],
                questItemRewardConfigs = [.. rewards],
            }
        );
}
