/*
 * Shows five tappable stars and routes the answer either to a thank-you or to RateManager.
 * OnPreShow opens RateManager's prompt over the window, and its callback closes the whole popup.
 * If the player reaches the window instead, OnClickStar stores the choice in rateIndex and
 * OnClick_Rate acts on it. Both ways call MarkAsked before closing.
 */
using OV.Rate;

namespace Vexlor.Game.Home;

/// <summary>Asks for a rating, once. The store's own prompt opens in front of it.</summary>
public sealed class RatePopup : BasePopup
{
    const int StarCount = 5;
    const float StarSize = 136;
    const float StarPopScale = 1.5f;
    const float StarPopSeconds = 0.2f;

    /// <summary>
    /// The filled stars, where position equals star index. Each lies over an empty one that shows
    /// when it is hidden.
    /// </summary>
    readonly List<Image> stars = [];
    RateManager rateManager = null!;
    SceneObject popupRateGame = null!;

    /// <summary>The star tapped last, from 0. Untouched, it counts as full marks.</summary>
    int rateIndex = StarCount;

    public static readonly Template<RatePopup> Template = new(popup =>
        Kit.BarePopup(
                popup,
                popup.popupRateGame = Kit.Window(
                    Kit.Text("Rating_title", TextStyle.Title),
                    onClose: null,
                    Kit.Text("Rating_question", TextStyle.Heading),
                    Kit.Row([.. Enumerable.Range(0, StarCount).Select(popup.Star)])
                        .Gap(Theme.SmallGap),
                    Kit.Row(
                        Kit.Button(Tone.Neutral, "Rating_later", popup.Dismiss).Grow(),
                        Kit.Button(Tone.Confirm, "Rating_rate", popup.OnClick_Rate).Grow()
                    )
                )
            )
            .With(popup.rateManager = RateManager.Template.Build().Hidden())
    );

    /// <summary>
    /// Fills the stars up to the tapped one: index 2 shows stars 0 to 2 and hides 3 and 4.
    /// </summary>
    public void OnClickStar(int index)
    {
        rateIndex = index;
        // Resets scale and tweens first, so a star caught in mid-pop does not stay enlarged. Run
        // after the pop below, this loop would kill it.
        for (int star = 0; star < stars.Count; star++)
            stars[star].Hidden(star > index).Scaled(1).KillTweens();
        stars[index].Scaled(StarPopScale).TweenScale(1, StarPopSeconds);
    }

    public void OnClick_Rate()
    {
        MarkAsked();
        // Indexes 0 to 3, one to four stars, end in thanks. Index 4 and the untouched value 5 go
        // on to RateManager.
        if (rateIndex < StarCount - 1)
        {
            Close(onAfterClose: Thank);
            return;
        }
        rateManager.ShowPopup(() => Close());
        // Only the window is hidden; rateManager sits beside it, not inside, and stays visible.
        popupRateGame.SetActive(false);
    }

    protected override void OnPreShow()
    {
        // An earlier OnClick_Rate may have left the window hidden.
        popupRateGame.SetActive(true);
        rateManager.ShowPopup(() =>
        {
            MarkAsked();
            // HasSentFeedback is read when the prompt calls back, not when it opens.
            Close(onAfterClose: rateManager.HasSentFeedback ? Thank : null);
        });
    }

    static void MarkAsked() => DataRuntimeManager.Instance.UserOfferData.hasRateGame = true;

    /// <summary>
    /// Borrows the shared coming-soon popup, after this one has closed.
    /// </summary>
    static void Thank()
    {
        var thanks = GuiManager.Current.comingSoonPopup;
        thanks.Show();
        thanks.StartCountdown();
    }

    Button Star(int index)
    {
        // Star must be called with 0, 1, 2 and so on in order, because the new icon is read back
        // as stars[index].
        stars.Add(Kit.Icon("rank/0", StarSize));
        return Kit.Tappable(
                () => OnClickStar(index),
                Kit.Icon("rank/empty", StarSize),
                stars[index]
            )
            .Named($"Star {index + 1}");
    }
}
