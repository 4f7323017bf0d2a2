/*
 * Shows a title, a picture and a message, which default to the coming-soon texts on each showing.
 * Init replaces the message alone, while StartCountdown changes all three and closes the popup
 * when its count ends.
 */
namespace Vexlor.Game.Home;

/// <summary>A popup with one message: that something is still on its way, unless it is given another.</summary>
public sealed class ComingSoonPopup : BasePopup
{
    const int CountdownSeconds = 5;

    Label title = null!;
    Image picture = null!;
    Label textComingSoon = null!;

    public static readonly Template<ComingSoonPopup> Template = new(popup =>
        Kit.Popup(
            popup,
            popup.title = Kit.Label(TextStyle.Title),
            popup.Dismiss,
            Kit.Stack(Kit.Rays(400), popup.picture = Kit.Picture(220).Bobbing()),
            popup.textComingSoon = Kit.Label(TextStyle.Heading),
            Kit.Row(Kit.Button(Tone.Confirm, "OK", popup.Dismiss))
        )
    );

    public void Init(string text) => textComingSoon.Text = text;

    /// <summary>Turns the open popup into thanks for a rating, which close by themselves.</summary>
    public void StartCountdown()
    {
        Dress("Thank_you", "rank/0");
        StartRoutine(CountDown());
    }

    /// <summary>
    /// Restores the default look on every showing, so a custom message or the countdown must be set
    /// after this has run.
    /// </summary>
    protected override void OnPreShow()
    {
        Dress("Coming_soon", "menu/gift");
        Init(DataConfigManager.Instance.GetLocalize("Coming_soon_hint"));
    }

    /// <summary>
    /// Without this, a countdown left by a popup closed by hand would go on and call Close later.
    /// </summary>
    protected override void OnPreClose() => StopAllRoutines();

    void Dress(string titleKey, string icon) =>
        (title.Text, picture.Sprite) = (
            DataConfigManager.Instance.GetLocalize(titleKey),
            Sprite.Icon(icon)
        );

    IEnumerator<Wait> CountDown()
    {
        // Shows 5, 4, 3, 2, 1 for a second each, then closes; 0 is never shown.
        for (int left = CountdownSeconds; left > 0; left--)
        {
            Init($"Thank for rating !\n\n <size=50>Auto close after {left}.</size>");
            yield return Wait.Seconds(1);
        }
        Close();
    }
}
