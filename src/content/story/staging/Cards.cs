namespace Vexlor.Content;

/// <summary>What the story lays over the world.</summary>
public static class Cards
{
    const float BarHeight = 190;

    /// <summary>The badge turns on the preview stage.</summary>
    public static SceneObject Badge(Quest7ClearGymStep gym) =>
        Prize(
            "Badge_won",
            new StageImage().Size(600, 800).Pin(Anchor.Center),
            $"Badge_{gym.BadgeID}",
            gym.OnButton_CloseBadgePopup
        );

    /// <param name="name">The key of its name, and with "_info" of what it does.</param>
    public static SceneObject Skill(string icon, string name, Action onClose) =>
        Prize("Skill_learnt", Kit.Icon(icon, 400).Bobbing(), name, onClose);

    /// <summary>
    /// A film's black bars, and the name of a place. The names over the heads of those in the scene give way
    /// to the place's, and to the bars, as they do to the interface.
    /// </summary>
    public static Canvas Title(string place, out Label caption)
    {
        UiElement[] over =
        [
            Bar(Anchor.Top),
            Bar(Anchor.Bottom).With(caption = Kit.Label(TextStyle.Value).Width(Theme.PopupWidth)),
            Kit.Column(Kit.Text(place, TextStyle.Hero), Kit.Text($"{place}_info", TextStyle.Button))
                .Gap(0)
                .Pin(Anchor.Top, y: -BarHeight - 110)
                .PoppingIn(delay: 1),
        ];
        foreach (var part in over)
            SignClearance.KeepClearOf(part);
        return Kit.Overlay(CanvasOrder.Story, [Kit.Blocker(), .. over]);
    }

    static Image Bar(Vector2 edge) =>
        new Image().Tinted(Theme.Ink).Height(BarHeight).Pin(edge).FillWidth();

    static Canvas Prize(string headline, UiElement picture, string name, Action onClose) =>
        Kit.Overlay(
                CanvasOrder.Story,
                Kit.DeepDimmer(),
                Kit.Column(
                        // On the ribbon of every other page of prizes.
                        Kit.Ribbon(Kit.Text(headline, TextStyle.Title), Tone.Main)
                            .MinSize(width: 760)
                            .PoppingIn(),
                        Kit.Stack(Kit.Rays(1000), picture).Height(660).PoppingIn(delay: 0.15f),
                        Kit.Panel(Kit.Text(name, TextStyle.Heading), Kit.Text($"{name}_info"))
                            .PoppingIn(delay: 0.3f),
                        Kit.Row(
                            Kit.Button(Tone.Confirm, "Continue", onClose)
                                .Large()
                                .PoppingIn(delay: 0.6f)
                        )
                    )
                    .Gap(Theme.LargeGap)
                    .Width(Theme.PopupWidth),
                new UiParticles(Effects.Confetti).Pin(Anchor.Center)
            )
            .Named(headline)
            .Hidden();
}
