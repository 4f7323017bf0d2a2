namespace Vexlor.Game.Home;

/// <summary>A goal that is listed with a name and a description.</summary>
public abstract class QuestUIData(int index) : GoalUIData(index)
{
    public string Name => Fill(NameKey);

    public string Description => Fill(DescriptionKey);

    /// <summary>The notice for a tap on it before it is done.</summary>
    public virtual string UnfinishedKey => "complete_this_quest";

    protected abstract string NameKey { get; }

    protected abstract string DescriptionKey { get; }

    string Fill(string key) =>
        string.Format(
            Config.GetLocalize(key),
            questDataConfig.conditionValue,
            questDataConfig.completeValue
        );
}
