/*
 * Builds the card on which boxes are sold: a lit picture, a title over a pitch, the buttons and,
 * if asked for, one for the odds. The overload that takes a grade chooses the look and picture and
 * passes them to the other, which a seller with a look of its own calls directly. Picture, Caption
 * and Cost supply matching parts for the sellers' cards and buttons.
 */
namespace Vexlor.Game.Shop;

/// <summary>The frame that every seller of boxes shares.</summary>
static class BoxCard
{
    const float PictureSize = 230;

    /// <summary>
    /// Indexed by the grade's number, so the order must follow ChestType and a new grade needs an
    /// entry here; entry 1 gives "box_epic".
    /// </summary>
    static readonly (string Name, Tone Tone)[] Grades =
    [
        ("normal", Tone.Info),
        ("epic", Tone.Epic),
        ("legend", Tone.Main),
    ];

    public static Image Picture(ChestType grade) =>
        Kit.Icon($"item/box_{(int)grade}", PictureSize * 0.9f);

    /// <summary>
    /// Not held to one line here, because ShopKit.CaptionedButton does that on taking it.
    /// </summary>
    public static Label Caption() => Kit.Label(TextStyle.Small);

    public static Label Cost() => Kit.Label(TextStyle.Value).OneLine();

    public static Image Of(ChestType grade, Action? onInfo, params Button[] buttons) =>
        Of(
            new($"box_{Grades[(int)grade].Name}", Grades[(int)grade].Tone, ""),
            Picture(grade),
            onInfo,
            buttons
        );

    /// <param name="onInfo">None leaves out the button that shows the odds.</param>
    public static Image Of(
        PackLook look,
        SceneObject picture,
        Action? onInfo,
        params Button[] buttons
    )
    {
        var card = Kit.Card(
            look.Tone,
            Kit.Row(
                ShopKit.Lit(picture, PictureSize),
                Kit.Column(
                        Kit.Column(
                                Kit.Text(look.TitleKey, TextStyle.Title).Left().OneLine(),
                                Kit.Text(look.PitchKey, TextStyle.Small).Left().OneLine()
                            )
                            .Gap(0),
                        Kit.Grid(buttons.Length, buttons)
                    )
                    .Grow()
            )
        );
        return onInfo is null
            ? card
            : card.With(
                Kit.IconButton(Tone.Neutral, "control/info", onInfo, 72)
                    .Named($"Odds {look.Name}")
                    .Pin(Anchor.TopRight, -16, -14)
            );
    }
}
