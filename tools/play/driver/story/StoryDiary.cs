using System.Text;

namespace Vexlor.Play;

/// <summary>What a run of the story has been through. Plain data, so that it outlives a restart.</summary>
public sealed class StoryDiary
{
    public List<Page> Quests = [];

    /// <summary>In the order in which they first came.</summary>
    public List<string> Moments = [];
    public List<Bout> Bouts = [];

    /// <summary>Of the team that last lost, summed, to tell whether training has made it stronger.</summary>
    public int TeamLevelsAtDefeat;

    /// <summary>What the player had when the game was last closed.</summary>
    public Holdings? AtQuit;
    public int Restarts;
    public bool IsFinished;
    public string? Failure;

    public int Defeats => Bouts.Count(bout => !bout.IsWon);

    public TimeSpan Time => TimeSpan.FromSeconds(Quests.Sum(page => page.Seconds));

    public Page PageOf(int quest)
    {
        while (Quests.Count <= quest)
            Quests.Add(new());
        return Quests[quest];
    }

    public override string ToString()
    {
        var text = new StringBuilder("Quest   Time Battles Defeats  At its end\n");
        foreach (var (quest, page) in Quests.Index())
        {
            var bouts = Bouts.FindAll(bout => bout.Quest == quest);
            string[] victors = [.. bouts.Where(bout => !bout.IsWon).Select(bout => bout.Opponent)];
            text.Append($"{quest, 5} {TimeSpan.FromSeconds(page.Seconds), 6:m\\:ss}")
                .Append($" {bouts.Count, 7} {victors.Length, 7}  {page.Standing}")
                .AppendLine(victors.Length > 0 ? $"; lost to {string.Join(", ", victors)}" : "");
        }
        return text.Append(
                $"{Time:h\\:mm\\:ss}, {Bouts.Count} battles, {Defeats} defeats, {Restarts} restarts."
            )
            .Append(Failure is null ? "" : $"\n{Failure}")
            .ToString();
    }

    public sealed class Page
    {
        public float Seconds;
        public string Standing = "";
    }

    public sealed record Bout(int Quest, string Opponent, bool IsWon);
}
