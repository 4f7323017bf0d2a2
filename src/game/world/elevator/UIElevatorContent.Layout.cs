namespace Vexlor.Game.World;

partial class UIElevatorContent
{
    const float PanelWidth = 300;
    const float TallestList = 640;

    /// <summary>
    /// The floors take these in turn. One colour for all: colours that changed from floor to floor read as
    /// meaning something, and only the floor the player stands on, greyed with its pin, and a shut one,
    /// greyed with its lock, do differ.
    /// </summary>
    readonly Sprite[] spriteElevatorBtns = [Skins.Button(Tone.Info)];

    ScrollView scrollRect = null!;
    Label outOfOrder = null!;

    public static readonly Template<UIElevatorContent> Template = new(picker =>
        Kit.Stack(
                Kit.Panel(
                        Kit.Text("Elevator", TextStyle.Heading).OneLine(),
                        picker.outOfOrder = Kit.Text("Elevator_out_of_order", TextStyle.Caption),
                        picker.scrollRect = Kit.Scroll(Kit.Column().Gap(Theme.SmallGap))
                            .MaxSize(height: TallestList)
                    )
                    .Width(PanelWidth)
                    .Blocking()
            )
            .Named("Floor picker")
            .Padding(Theme.Gap, 0, Theme.Gap, Theme.BottomBarHeight + Theme.LargeGap)
            .Pin(Anchor.BottomRight, HIDE_POS.X, HIDE_POS.Y)
            .Hidden()
    );
}
