/*
 * Splits one line of a score into verb, words, options and steps, and hands them out as checked
 * values. ScoreReader builds it, asks for what the verb needs, then calls RefuseLeftovers. Asking
 * for an option removes it, so each must be read once only, and before that last call.
 */
using System.Globalization;

namespace Vexlor.Engine.Audio;

/// <summary>A line of a score: <c>verb words name=value: steps</c>.</summary>
sealed class ScoreLine
{
    readonly string file;
    readonly int number;
    /// <summary>
    /// Values stay as text until asked for; a name given twice keeps its last value.
    /// </summary>
    readonly Dictionary<string, string> options = [];

    public ScoreLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        // Only the first colon divides the line, so later ones stay in the steps.
        string[] halves = text.Split(':', 2);
        string[] head = Split(halves[0]);
        Verb = head.FirstOrDefault() ?? "";
        Words = [.. head.Skip(1).Where(word => !word.Contains('='))];
        Steps = Split(halves.ElementAtOrDefault(1) ?? "");
        foreach (
            string[] pair in head.Select(word => word.Split('=')).Where(pair => pair.Length > 1)
        )
            options[pair[0]] = pair[1];
    }

    public string Verb { get; }

    public string[] Words { get; }

    public string[] Steps { get; }

    public string Subject => Words.FirstOrDefault() ?? throw Expected($"a word after \"{Verb}\"");

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can throw inside an
    /// expression.
    /// </summary>
    public ContentException Expected(string what) => new(file, number, $"expected {what}");

    public T Choose<T>(Dictionary<string, T> choices) =>
        choices.TryGetValue(Subject, out var choice)
            ? choice
            : throw Expected($"one of {string.Join(", ", choices.Keys)}, not \"{Subject}\"");

    public float Number(float least, float most) => Number(Subject, least, most);

    /// <summary>
    /// Takes the first number of a list. The fallback is not checked against the range, so it may
    /// lie outside it to mean "not given".
    /// </summary>
    public float Option(string name, float fallback, float least, float most) =>
        Options(name, least, most) is [var value, ..] ? value : fallback;

    /// <summary>The numbers of <c>name=1,2,3</c>; none if the line has no such option.</summary>
    public float[] Options(string name, float least, float most) =>
        options.Remove(name, out string? text)
            ? [.. text.Split(',').Select(word => Number(word, least, most))]
            : [];

    /// <summary>Call it when the line has been read: an option that nothing asked for is a mistake.</summary>
    public void RefuseLeftovers()
    {
        if (options.Count > 0)
            throw Expected($"no option \"{options.Keys.First()}\" on a \"{Verb}\" line");
    }

    /// <summary>
    /// Trimming also drops the carriage return that a Windows line end leaves on the last word.
    /// </summary>
    static string[] Split(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Both bounds are allowed. NaN fails the comparisons and is refused like any other bad number.
    /// </summary>
    float Number(string word, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value)
        && value >= least
        && value <= most
            ? value
            : throw Expected($"a number from {least} to {most}, not \"{word}\"");
}
