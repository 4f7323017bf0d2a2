/*
 * Builds the reward popup in two looks and places its reward slots. Both templates go through
 * Compose, which sets the fields that Show, Fade and SetMainTextSubText rely on. Each Show then
 * calls Arrange, which reuses slots and rows from earlier showings and adds more only when they
 * run short.
 */
namespace Vexlor.Game.Home;

partial class CollectRewardPopup
{
    const int MostInARow = 4;

    readonly List<CollectRewardItem> items = [];
    CanvasGroup groupReward = null!;
    Label mainText = null!;
    Label subText = null!;
    Column rows = null!;

    public static readonly Template<CollectRewardPopup> Template = new(popup =>
        popup.Compose(Kit.Label(TextStyle.Title), Kit.Label(TextStyle.Value), isPrize: true)
    );

    /// <summary>For lent equipment that has gone back.</summary>
    public static readonly Template<CollectRewardPopup> ExpiredTemplate = new(popup =>
        popup.Compose(
            Kit.Text("Rental_over", TextStyle.Title),
            Kit.Text("Rental_over_hint", TextStyle.Body),
            isPrize: false
        )
    );

    /// <summary>
    /// The two labels become mainText and subText whichever look is chosen, so later text changes
    /// work for both.
    /// </summary>
    Stack Compose(Label heading, Label subHeading, bool isPrize)
    {
        (mainText, subText) = (heading, subHeading);
        var button = Kit.Row(Kit.Button(Tone.Confirm, "Continue", OnClick_Coutinue).Large());
        rows = Kit.Column();
        rows.Padding(0, Theme.LargeGap);

        // A prize stands on the dark in a blaze of light; a notice, such as a loan's end, on paper.
        UiElement content;
        CanvasGroup[] appearing;
        if (isPrize)
        {
            var ribbon = Kit.Ribbon(heading, Tone.Main).MinSize(width: 760);
            content = Kit.Column(ribbon, subHeading, rows, button).Width(1000);
            content.Add(new ShownWindow());
            appearing = [ribbon.Group, subHeading.Group, rows.Group, button.Group];
        }
        else
        {
            content = Kit.Window(heading, null, subHeading, rows, button);
            // The heading is left out here because it belongs to the window; the prize look
            // animates its ribbon instead.
            appearing = [subHeading.Group, rows.Group, button.Group];
        }
        content.Add(new AppearEffectGUI { timeShow = 0.06f, components = [.. appearing] });

        var root = Kit.Layer(
            isPrize ? Kit.DeepDimmer() : Kit.Dimmer(),
            Kit.Rays(1250, Theme.Highlight.WithAlpha(0.4f)).Hidden(!isPrize),
            new UiParticles(Effects.Confetti).Pin(Anchor.Center, y: 420).Hidden(!isPrize),
            content
        );
        // The root's group covers the backdrop too, so Fade dims and blocks everything together.
        groupReward = root.Group;
        return root.Named("Reward popup");
    }

    /// <summary>Shares the lines evenly between as few rows as will hold them.</summary>
    void Arrange(Item[] lines)
    {
        while (items.Count < lines.Length)
            items.Add(CollectRewardItem.Template.Build());
        items.ForEach(slot => slot.Hide());

        // Rounds up: 4 lines need one row, 5 need two, and none need none.
        int rowCount = (lines.Length + MostInARow - 1) / MostInARow;
        while (rows.Children.Count < rowCount)
            rows.With(Kit.Row().Align(Alignment.Start));
        // Rows left over from a longer list are hidden, not removed.
        for (int row = 0; row < rows.Children.Count; row++)
            rows.Children[row].SetActive(row < rowCount);

        for (int index = 0; index < lines.Length; index++)
        {
            // Five lines in two rows give 0, 0, 0, 1, 1, so three and two rather than four and
            // one. With no lines the loop never runs, so nothing divides by zero.
            items[index].Object.SetParent(rows.Children[index * rowCount / lines.Length]);
            // A reused slot may already sit in this row at another place; moving each to the end
            // in turn restores the order of the lines.
            items[index].Object.SetAsLastSibling();
            items[index].Show(lines[index]);
        }
    }
}
