namespace Vexlor.Play;

/// <summary>What a monkey has been through. Plain data, so that it outlives a restart.</summary>
public sealed class MonkeyDiary
{
    const int MovesKept = 25;

    public List<string> LastMoves = [];

    /// <summary>How often each control was tapped.</summary>
    public Dictionary<string, int> Taps = [];
    public float Seconds;
    public int Launches;
    public int Battles;
    public int Journeys;
    public int Purchases;
    public int Quest;
    public string? Failure;

    public void Note(string move)
    {
        LastMoves.Add($"{Time.RealSeconds, 8:0.00} {move}");
        if (LastMoves.Count > MovesKept)
            LastMoves.RemoveAt(0);
    }

    public override string ToString() =>
        $"{Seconds / 60:0.0} min in {Launches} launches: {Taps.Values.Sum()} taps on {Taps.Count} controls, "
        + $"{Battles} battles, {Journeys} journeys, {Purchases} payments, at quest {Quest}."
        + (Failure is null ? "" : $"\n{Failure}\nIts last moves:\n{string.Join('\n', LastMoves)}");
}
