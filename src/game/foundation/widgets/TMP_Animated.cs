using System.Globalization;

namespace Vexlor.Game.Foundation;

/// <summary>
/// A label that types its text out. Beside ordinary markup it reads the tags
/// <c>speed=</c>, <c>pause=</c>, <c>emote=</c> and <c>action</c>, which it does not show.
/// </summary>
public sealed class TMP_Animated(Label label) : Component
{
    const float DefaultSpeed = 30;

    /// <summary>Set during a reveal, it shows the rest at once.</summary>
    public bool canSkip;

    /// <summary>Characters a second.</summary>
    public float speed = DefaultSpeed;

    public event Action<string>? onEmotionChange;

    /// <summary>A reveal starts.</summary>
    public event Action? onAction;

    public event Action<char>? onTextReveal;

    public event Action? onDialogueFinish;

    public Label Label => label;

    /// <summary>Makes a label type its text. The result stands in a layout as the label would.</summary>
    public static TMP_Animated On(Label label) => label.Add(new TMP_Animated(label));

    /// <summary>Starts over with a new text, dropping any reveal that is under way.</summary>
    public void ReadText(string newText)
    {
        StopAllRoutines();
        canSkip = false;
        speed = DefaultSpeed;
        label.Text = "";

        // Plain text and tag bodies alternate, and plain text comes first.
        string[] segments = newText.Split('<', '>');
        onAction?.Invoke();
        label.Text = string.Concat(
            segments.Select((segment, index) => IsTag(index) ? Markup(segment) : segment)
        );
        label.VisibleCharacters = 0;
        StartRoutine(Reveal(segments));
    }

    static bool IsTag(int segment) => segment % 2 == 1;

    static string Markup(string tag)
    {
        string name = Parse(tag).Name;
        return name is "speed" or "pause" or "emote" || name.StartsWith("action") ? "" : $"<{tag}>";
    }

    static (string Name, string Value) Parse(string tag)
    {
        string[] words = tag.Replace(" ", "").Split('=');
        return (words[0], words.ElementAtOrDefault(1) ?? "");
    }

    static float? Positive(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
        && number > 0
        && float.IsFinite(number)
            ? number
            : null;

    IEnumerator<Wait> Reveal(string[] segments)
    {
        // Time that has passed and is not yet shown: a slow frame shows several characters, so that a
        // line takes as long at any frame rate.
        float owed = 0;
        foreach (var (index, segment) in segments.Index())
        {
            if (IsTag(index))
            {
                if (!canSkip)
                    yield return Apply(segment);
                continue;
            }
            foreach (char character in segment)
            {
                onTextReveal?.Invoke(character);
                label.VisibleCharacters++;
                for (owed -= 1 / speed; owed < 0 && !canSkip; owed += Time.Delta)
                    yield return Wait.NextFrame;
            }
        }

        label.VisibleCharacters = int.MaxValue;
        yield return Wait.NextFrame;
        onDialogueFinish?.Invoke();
    }

    /// <summary>A tag whose number is missing, unreadable or not above 0 is passed over.</summary>
    Wait Apply(string tag)
    {
        switch (Parse(tag))
        {
            case ("speed", var number):
                speed = Positive(number) ?? speed;
                break;
            case ("pause", var number):
                return Wait.Seconds(Positive(number) ?? 0);
            case ("emote", var emotion):
                onEmotionChange?.Invoke(emotion);
                break;
        }
        return Wait.NextFrame;
    }
}
