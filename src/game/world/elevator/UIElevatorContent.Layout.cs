namespace Vexlor.Game.World;

partial class UIElevatorContent
{
    const float PanelWidth = 300;
    const float TallestList = 640;

    readonly Sprite[] spriteElevatorBtns =
    [
        Skins.Button(Tone.Info),
        Skins.Button(Tone.Confirm),
        Skins.Button(Tone.Main),
    ];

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
