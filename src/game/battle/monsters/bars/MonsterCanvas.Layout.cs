namespace Vexlor.Game.Battle;

public sealed partial class MonsterCanvas
{
    const float PlateWidth = 370;

    /// <summary>Plates that share a line are narrower, not smaller, so that they read as well.</summary>
    const float SharedPlateWidth = 320;
    const float Hover = 24;
    const float RimWidth = 7;

    public static readonly Template<MonsterCanvas> Template = new(view =>
        SteadySize.Canvas(
            view.plate = Kit.Column(view.statusIconParent = Kit.Row().Gap(4), view.Plate())
                .Gap(6)
                .Width(PlateWidth)
                .Pin(Anchor.Bottom, 0, Hover)
                .With(view.turnMarkParent = Kit.Stack().Size(0).Pin(Anchor.Top, 0, 56)),
            view.skillToast = Kit.Pill(view.skillToastTxt = Kit.Label(TextStyle.Small))
                .Pin(Anchor.Bottom)
                .Hidden()
        )
    );

    /// <summary>
    /// A rim in the colour of the plate's side, as the line-up's and the versus's halves have theirs: in a
    /// close-up of a blow between two of one species, which one was the player's was a guess.
    /// </summary>
    Image Plate() => sideRim = new Image(Skins.Card(Tone.Info), PaperPlate()).Padding(RimWidth);

    Image PaperPlate() =>
        new Image(
            Skins.Card(Tone.Paper),
            Kit.Column(
                    Kit.Row(
                            elementIcon = Kit.Picture(44),
                            nameTxt = Kit.Label(TextStyle.Heading with { Size = 32 })
                                .Left()
                                .OneLine()
                                .Grow(),
                            levelTxt = Kit.Label(TextStyle.Heading with { Size = 28 }).OneLine(),
                            tierController = Kit.Tier(40)
                        )
                        .Gap(6)
                        .Height(44),
                    HealthBar(),
                    monsterManaBar = MonsterManaBar.Template.Build()
                )
                .Gap(4)
                .Grow()
        ).Padding(14, 10, 14, 20);

    Stack HealthBar() =>
        Kit.Stack(
            monsterHealthBar = MonsterHealthBar.Template.Build(),
            healthText = Kit.Label(TextStyle.Small).OneLine().Pin(Anchor.Center),
            lowHp = Kit.Icon("npc/danger", 56).Pin(Anchor.Right, 30, 0).Pulsing()
        );
}
