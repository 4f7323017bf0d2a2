using System.Text.RegularExpressions;

namespace Vexlor.Game.Quests;

/// <summary>Types out the text that a label holds, perhaps behind a cursor.</summary>
public sealed partial class WordWriting(TMP_Animated animated) : Component
{
    /// <summary>Whether the typing may be cut short.</summary>
    public bool canSkip = true;
    public float timeBtwChars = 0.1f;

    /// <summary>The cursor.</summary>
    public string leadingChar = "";
    public bool leadingCharBeforeDelay;

    /// <summary>The wait after each character while skipping is allowed; at 0 the rest comes at once.</summary>
    public float canSkipTime;

    /// <summary>The label's own reveal, which dialogue uses, and which <see cref="Skip"/> also cuts short.</summary>
    public TMP_Animated tmp_Animated => animated;

    /// <summary>The result stands in a layout as the label would.</summary>
    public static WordWriting On(Label label) => label.Add(new WordWriting(TMP_Animated.On(label)));

    /// <param name="inBattle">A battle does not wait: the text is there at once.</param>
    public void ShowTextAnimator(bool inBattle, Action? callback)
    {
        canSkip |= inBattle;
        if (canSkip)
            canSkipTime = timeBtwChars;
        StopAllRoutines();
        animated.Label.VisibleCharacters = int.MaxValue;
        if (inBattle)
            callback?.Invoke();
        else
            StartRoutine(Type(animated.Label.Text, callback));
    }

    public void Skip()
    {
        if (!canSkip)
            return;
        canSkipTime = 0;
        animated.canSkip = true;
    }

    public void SkipInBattle() => canSkipTime = 0;

    /// <summary>One character, or a whole tagged span, or all that follows a tag which is never closed.</summary>
    [GeneratedRegex("<[^>]*>[^>]*>|<.*|.", RegexOptions.Singleline)]
    private static partial Regex Keystrokes();

    IEnumerator<Wait> Type(string writer, Action? callback)
    {
        var label = animated.Label;
        label.Text = leadingCharBeforeDelay ? leadingChar : "";

        // Time that has passed and is not yet typed: a slow frame types several characters, so that a
        // line takes as long at any frame rate.
        float owed = 0;
        foreach (Match stroke in Keystrokes().Matches(writer))
        {
            label.Text = writer[..(stroke.Index + stroke.Length)] + leadingChar;
            float pause = canSkip ? canSkipTime : timeBtwChars;
            if (pause <= 0 || stroke.Value[0] == '<')
                continue;
            for (owed -= pause; owed < 0; owed += Time.Delta)
                yield return Wait.NextFrame;
        }
        label.Text = writer;
        callback?.Invoke();
    }
}
