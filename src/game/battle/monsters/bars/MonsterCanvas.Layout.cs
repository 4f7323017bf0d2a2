namespace Vexlor.Game.Battle;

public sealed partial class MonsterCanvas
{
    const float PlateWidth = 390;
    const float Hover = 24;

    public static readonly Template<MonsterCanvas> Template = new(view =>
        SteadySize.Canvas(
            view.plate = Kit.Column(view.statusIconParent = Kit.Row().Gap(4), view.Plate())
                .Gap(14)
                .Width(PlateWidth)
                .Pin(Anchor.Bottom, 0, Hover)
                .With(view.turnMarkParent = Kit.Stack().Size(0).Pin(Anchor.Top, 0, 56)),
            view.skillToast = Kit.Pill(view.skillToastTxt = Kit.Label(TextStyle.Small))
                .Pin(Anchor.Bottom)
                .Hidden()
        )
    );

    Image Plate() =>
        new Image(
            Skins.Card(Tone.Paper),
            Kit.Row(
                    Kit.Stack(
                            elementIcon = Kit.Picture(72).Offset(0, 8),
                            levelTxt = Kit.Label(TextStyle.Small with { Size = 28 })
                                .OneLine()
                                .Pin(Anchor.Bottom, 0, -8)
                        )
                        .Width(80),
                    Kit.Column(HealthBar(), monsterManaBar = MonsterManaBar.Template.Build())
                        .Gap(2)
                        .Grow(),
                    tierController = Kit.Tier(50)
                )
                .Gap(4)
                .Grow()
        ).Padding(10, 12, 10, 18);

    Stack HealthBar() =>
        Kit.Stack(
            monsterHealthBar = MonsterHealthBar.Template.Build(),
            healthText = Kit.Label(TextStyle.Small).OneLine().Pin(Anchor.Center),
            lowHp = Kit.Icon("npc/danger", 56).Pin(Anchor.TopRight, 22, 40).Pulsing()
        );
}
