namespace Vexlor.API;

public struct MQuest()
{
    /// <summary>The last one counts the adverts watched for free dice.</summary>
    public List<MQuestRuntime> questRuntimes = [];
}
