namespace Vexlor.Game.Battle;

public sealed partial class MonsterCanvas
{
    const float PlateWidth = 340;
    const float Badge = 84;
    const float Hover = 26;

    public static readonly Template<MonsterCanvas> Template = new(view =>
    {
        var plate = Kit.Column(
            view.statusIconParent = Kit.Row().Gap(4),
            Kit.Row(
                    Kit.Stack(
                        view.elementIcon = Kit.Picture(Badge),
                        view.levelTxt = Kit.Label(TextStyle.Small)
                            .OneLine()
                            .Pin(Anchor.Bottom, 0, -14)
                    ),
                    Kit.Column(
                            Kit.Stack(
                                view.monsterHealthBar = MonsterHealthBar.Template.Build(),
                                view.healthText = Kit.Label(TextStyle.Small)
                                    .OneLine()
                                    .Pin(Anchor.Center),
                                view.lowHp = Kit.Icon("npc/danger", 52)
                                    .Pin(Anchor.TopRight, 22, 30)
                                    .Pulsing()
                            ),
                            view.monsterManaBar = MonsterManaBar.Template.Build()
                        )
                        .Gap(0)
                        .Grow(),
                    view.tierController = Kit.Tier(56)
                )
                .Gap(2)
        );
        return SteadySize.Canvas(
            plate
                .Gap(4)
                .Width(PlateWidth + Badge / 2)
                .Pin(Anchor.Bottom, 0, Hover)
                .With(view.turnMarkParent = Kit.Stack().Size(0).Pin(Anchor.Top, 0, 56)),
            view.skillToast = Kit.Pill(view.skillToastTxt = Kit.Label(TextStyle.Small))
                .Pin(Anchor.Bottom)
                .Hidden()
        );
    });
}
