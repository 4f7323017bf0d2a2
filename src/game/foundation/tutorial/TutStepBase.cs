namespace Vexlor.Game.Foundation;

/// <summary>What one tutorial step shows beside the overlay's hole.</summary>
public sealed class TutStepBase : Component
{
    const float DarkenSeconds = 0.5f;

    /// <summary>How long after it shows the note may still move, while the screen under it comes in.</summary>
    const float SettleSeconds = 0.6f;

    /// <summary>How finely the note looks for room, in canvas units.</summary>
    const float NoteStep = 20;

    /// <summary>
    /// How far, in canvas units, from what the lesson points at and its hand, the note first looks for room:
    /// near, it reads as said of that button rather than of one across the screen.
    /// </summary>
    const float NoteReach = 440;

    /// <summary>A backdrop of the step's own, if it has one.</summary>
    public Image? bg;
    public Color bgColor;

    /// <summary>Keeps the step's cut-outs where its layout put them.</summary>
    public bool bigPanel;

    /// <summary>The card that the step's sentence is written on, which the lesson's hand keeps off.</summary>
    public UiElement? note;

    float shownAt;

    /// <summary>Where the layout put the note, to which it goes back each time it is shown again.</summary>
    Vector2? notePlace;

    /// <summary>A step that is one sentence on a card, at a height from the middle of the screen.</summary>
    public static Template<TutStepBase> Saying(string key, float height = 0) =>
        Saying(() => Kit.Text(key), height);

    /// <summary>A step whose sentence the caller writes, such as one that names a monster.</summary>
    public static Template<TutStepBase> Saying(Func<Label> sentence, float height = 0) =>
        new(step =>
            Kit.Layer(
                step.note = Kit.Panel(Kit.Row(Kit.Icon("control/info"), sentence().Left().Grow()))
                    .Width(Theme.PopupWidth)
                    .Blocking(false)
                    .PoppingIn()
                    .Pin(Anchor.Center, y: height)
            )
        );

    public void SetTutPos(UiElement target, Image? targetImage)
    {
        shownAt = Time.RealSeconds;
        // A note that a screen keeps for the lessons of every battle looks for room afresh each time, from
        // its own place, not from wherever the last battle's plates sent it.
        if (note is not null)
            note.AnchoredPosition = notePlace ??= note.AnchoredPosition;
        bg?.TweenColor(bgColor, DarkenSeconds).Unscaled();
        if (bigPanel)
            return;
        foreach (
            var cutout in this
                .Element.Descendants<Cutout>()
                .Where(cutout => cutout.ActiveInHierarchy)
        )
        {
            cutout.Shape = targetImage?.Sprite;
            cutout.FitTo(targetImage ?? target);
        }
    }

    /// <summary>
    /// Moves the note off the words of the screen that it explains, as far as it must, while the screen comes
    /// in; it then stays, so that it is never chased about while it is read.
    /// </summary>
    /// <param name="keepClear">What the lesson points at, and the hand; in pixels.</param>
    /// <param name="faces">Where the faces of the scene under it are, which it spares after the words.</param>
    /// <param name="kept">What else it keeps off before the words, as it does what it points at.</param>
    public void KeepNoteClear(
        IReadOnlyList<Rect> keepClear,
        Func<IReadOnlyList<Rect>>? faces,
        Func<IReadOnlyList<Rect>>? kept = null
    )
    {
        if (
            Time.RealSeconds - shownAt > SettleSeconds
            || note is not { ActiveInHierarchy: true, Canvas: { } canvas }
        )
            return;
        float scale = canvas.ScaleFactor;
        // Measured from its laid-out size, since it may be springing up from nothing.
        var size = note.Size * scale;
        var card = new Rect(note.ScreenRect.Center - size / 2, size);
        var own = note.Descendants<Label>().Select(label => label.ScreenRect).ToHashSet();
        var words = UiQuery.TextAreas().FindAll(area => !own.Contains(area));
        var pointedAt = keepClear[0];
        foreach (var area in keepClear)
            pointedAt = pointedAt.Union(area);
        float reach = NoteReach * scale + card.Height;
        float shift = ClearSpot
            .Seek(
                card,
                [.. keepClear, .. Headings(), .. kept?.Invoke() ?? []],
                0,
                Screen.Height,
                NoteStep * scale,
                words,
                faces?.Invoke(),
                near: (pointedAt.Y - reach, pointedAt.Max.Y + reach)
            )
            .Shift;
        note.AnchoredPosition += new Vector2(0, shift / scale);
    }

    /// <summary>
    /// The headings of the pages on show, their titles with the way back beside them, and their rows of tabs,
    /// which a note keeps off as it does what it points at: over a list whose every row has words, the arena
    /// lobby's note went up onto its "Arena" ribbon and back arrow, where the fewest words lay, and read as the
    /// page's own title; and over a grid of eggs the bag's went down onto its tabs.
    /// </summary>
    static List<Rect> Headings() =>
        UiQuery
            .Visible<UiElement>(element => element.Name is Kit.HeadingName or Kit.TabsName)
            .ConvertAll(item => item.ScreenRect);
}
