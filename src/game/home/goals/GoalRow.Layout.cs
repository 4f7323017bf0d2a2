/*
 * Builds the parts of a goal's row once and leaves them blank. GoalRow.Refresh fills them for
 * whichever goal Init was given, so anything that differs between goals has to be set there and
 * not here.
 */
namespace Vexlor.Game.Home;

partial class GoalRow
{
    public const float Height = 212;

    /// <summary>
    /// Shared by the three buttons, of which Refresh shows exactly one, so the text beside them
    /// keeps its width when a goal changes state.
    /// </summary>
    const float ButtonWidth = 200;

    Row content = null!;
    ItemTile reward = null!;
    Shine shine = null!;
    Label textName = null!;
    Label textDescription = null!;
    ValueBar completeAmmount = null!;
    Button buttonClaimReward = null!;
    Button buttonClaimed = null!;
    Button buttonCannotClaimed = null!;
    Image completeOutline = null!;

    public static readonly Template<GoalRow> Template = new(row =>
    {
        row.reward = Kit.Tile(148);
        // Sits on the reward's tile, and Refresh enables it only while the goal can be claimed.
        row.shine = row.reward.Add<Shine>();
        // Kept apart from the panel around it, so that Refresh can fade a finished goal's contents
        // to 0.55 and leave the panel itself solid.
        row.content = Kit.Row(
            row.reward,
            Kit.Column(
                    row.textName = Kit.Label(TextStyle.Heading with { Size = 40 }).Left().OneLine(),
                    row.textDescription = Kit.Label(TextStyle.Caption).Left().OneLine(),
                    row.completeAmmount = Kit.Bar(Tone.Main).Offset(0, -6)
                )
                .Gap(2)
                .Grow(),
            row.buttonClaimReward = Kit.Button(Tone.Confirm, "Claim", row.OnButtonClick_ClaimReward)
                .Small()
                .Width(ButtonWidth)
                .Pulsing(0.05f),
            row.buttonCannotClaimed = Kit.Button(
                    Tone.Muted,
                    "Goal_not_yet",
                    row.OnButtonClick_NotComplete
                )
                .Small()
                .Width(ButtonWidth),
            row.buttonClaimed = Kit.Tappable(
                    row.OnButtonClick_Claimed,
                    Kit.Icon("control/check", 104)
                )
                .Named("Claimed")
                .Width(ButtonWidth)
        );
        // The outline belongs to the panel and not to the content, so it frames the whole row and
        // stays out of that fading.
        return Kit.Panel(row.content.Grow())
            .Padding(24, 20, 24, 32)
            .With(row.completeOutline = Kit.Selection());
    });
}
