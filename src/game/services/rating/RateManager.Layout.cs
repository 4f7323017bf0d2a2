/*
 * Builds the rating prompt's tree and keeps the parts that the rest of the class shows, hides and
 * moves. The template's builder assigns container, the title, the feedback parts and the submit
 * button as it goes, and Star fills starsOn, so none of them can be used before the build. The
 * finished tree stays hidden until ShowPopup.
 */
namespace OV.Rate;

public sealed partial class RateManager
{
    const float StarSize = 130;

    /// <summary>
    /// The lit images, where a star's place in the list is its index. Light relies on that order.
    /// </summary>
    readonly List<Image> starsOn = [];
    UiElement container = null!;
    UiElement titleObject = null!;
    UiElement feedbackObj = null!;
    TextInput feedbackInput = null!;
    Button submitBtn = null!;

    public static readonly Template<RateManager> Template = new(prompt =>
        Kit.Layer(
                Kit.TapAnywhere(prompt.OnClick_Backdrop),
                prompt.container = Kit.Window(
                    Kit.Text("Rating_title", TextStyle.Title),
                    prompt.OnClick_Backdrop,
                    prompt.titleObject = Kit.Text("Rating_question", TextStyle.Heading),
                    Kit.Row([.. Enumerable.Range(0, StarCount).Select(prompt.Star)]),
                    prompt.feedbackObj = Kit.Column(
                        Kit.Text("Rating_feedback"),
                        prompt.feedbackInput = Kit.TextField("Rating_feedback_hint")
                    ),
                    Kit.Row(
                        prompt.submitBtn = Kit.Button(
                            Tone.Confirm,
                            "Rating_submit",
                            prompt.OnClick_Submit
                        )
                    )
                )
            )
            .Named("Rating")
            .Hidden()
    );

    SceneObject Star(int index)
    {
        // Adds the image and then reads it back by index, so stars must be made in the order 0, 1,
        // 2 and so on, as the range above does. Hiding the lit icon leaves the empty one in view.
        starsOn.Add(Kit.Icon("rank/0", StarSize));
        return Kit.Tappable(
                () => OnStarClick(index),
                Kit.Stack(Kit.Icon("rank/empty", StarSize), starsOn[index])
            )
            .Named($"Star {index + 1}");
    }
}
