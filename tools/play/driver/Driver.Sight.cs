namespace Vexlor.Play;

public sealed partial class Driver
{
    const string MissingText = "??????";

    /// <summary>Every text that is drawn, without its markup.</summary>
    public IReadOnlyList<string> Texts => [.. UiQuery.Labels().Select(label => label.Text)];

    public bool Sees(string target) => Matching(target).Count > 0;

    public bool CanTap(string target) => TapPointOf(target) is not null;

    public Driver Until(string target, float seconds = DefaultPatienceSeconds) =>
        Until(() => Sees(target), seconds, $"\"{target}\" to show");

    public Driver UntilGone(string target, float seconds = DefaultPatienceSeconds) =>
        Until(() => !Sees(target), seconds, $"\"{target}\" to go");

    /// <summary>What can be read and what can be tapped.</summary>
    public string Dump() =>
        $"  reads: {string.Join(" | ", Texts.Select(text => text.ReplaceLineEndings(" ")))}\n"
        + $"  taps: {string.Join(" | ", UiQuery.Tappables().Select(item => $"{item.Name} {item.Text}".Trim()))}\n"
        + $"  the middle is under: {UiQuery.HitAt(Screen.Size / 2)?.Path ?? "nothing"}";

    /// <summary>Fails if a text on the screen is missing from the tables.</summary>
    public void CheckTexts()
    {
        if (
            UiQuery.Labels().Find(label => label.Text.Contains(MissingText)) is
            { Element: { } label }
        )
            throw Stuck($"{label.Path} has no text.");
    }

    /// <summary>Saves NAME.png in the run's folder for shots. With or without one, a missing text fails.</summary>
    public Driver Shot(string name)
    {
        CheckTexts();
        if (Options.ShotFolder is { } folder)
            Desktop.Screenshot(Path.Combine(folder, name.EndsWith(".png") ? name : $"{name}.png"));
        return this;
    }

    /// <summary>Front to back.</summary>
    static List<UiItem> Matching(string target)
    {
        var items = UiQuery.Visible<UiElement>(element =>
            element.Name == target
            || (
                element is Label { Enabled: true } label
                && label.PlainText.Trim().Equals(target, StringComparison.OrdinalIgnoreCase)
            )
        );
        items.Reverse();
        return items;
    }

    static Vector2? TapPointOf(string target) =>
        Matching(target)
            .Select(item => item.TapPoint ?? ThroughTutorial(item))
            .FirstOrDefault(point => point is not null);

    /// <summary>The button that a tutorial points at is worked through the hole that lies over it.</summary>
    static Vector2? ThroughTutorial(UiItem item) =>
        UiQuery.TapTargetAt(item.ScreenRect.Center) is { Name: TutBase.FocusName }
            ? item.ScreenRect.Center
            : null;
}
