/*
 * Builds the layers of the versus screen, into which VersusPanel's template puts its pictures,
 * icons and labels. Stage lays two tilted halves, a figure for each, the seam along their join,
 * the name plates and the emblem into one masked element. The pieces share no state and agree
 * through constants: Slant gives the common tilt and ImpactDelay the moment of the hit. The side
 * argument, 1 for the enemy and -1 for the player, mirrors a half and its streaks.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The pieces of the clash that opens a battle.</summary>
static class VersusArt
{
    /// <summary>
    /// Half, Seam and the VS lettering turn by this same angle; a different one for the seam would
    /// uncover the join.
    /// </summary>
    const float Slant = 12;
    const float ImpactDelay = 0.45f;
    const int Streaks = 7;

    /// <summary>Both sides on their halves, with the emblem slammed between them.</summary>
    public static Stack Stage(
        UiElement enemy,
        UiElement enemyPlate,
        UiElement player,
        UiElement playerPlate
    ) =>
        Kit.Layer(
                Kit.Backdrop(),
                Half(Tone.Danger, side: 1),
                Kit.Stack(Kit.Rays(1300, Color.White.WithAlpha(0.55f)), enemy)
                    .Pin(Anchor.Center, 190, 480)
                    .SlidingIn(new(1000, 210), delay: 0.05f),
                Half(Tone.Info, side: -1),
                Kit.Stack(Kit.Rays(900, Color.White.WithAlpha(0.55f)), player)
                    .Pin(Anchor.Center, -200, -500)
                    .SlidingIn(new(-1000, -210), delay: 0.15f),
                Seam(),
                // They spring up where they stand: slid in from beyond the edge, a name was cut in
                // two for as long as a slow machine took over the first frames.
                enemyPlate.Pin(Anchor.TopLeft, Theme.Margin, -70).PoppingIn(delay: 0.3f),
                playerPlate.Pin(Anchor.BottomRight, -Theme.Margin, 70).PoppingIn(delay: 0.3f),
                Emblem()
            )
            .Masked()
            .Named("Versus");

    public static Image NamePlate(Tone tone, Image portrait, Label name)
    {
        // The name is data from a profile or an encounter, so tags inside it must not be read as
        // markup.
        name.ReadsTags = false;
        return new Image(
            Sprite.Rounded(56),
            Kit.Row(
                Kit.Stack(
                        new Image(Skins.RoundButton(tone)).Fill(),
                        portrait.Size(128).Offset(0, 10)
                    )
                    .Size(150, 156),
                name.OneLine().MaxSize(width: 520)
            )
        )
            .Tinted(Theme.Shade)
            .Padding(0, 0, 48, 0)
            .Height(112);
    }

    /// <summary>The mark of a single battle, and that of a double one. Both start hidden.</summary>
    public static UiElement[] BattleMarks() => [Mark("Battle_single"), Mark("Battle_double")];

    /// <summary>
    /// Hidden until VersusPanel.ShowVsPanel switches the marks on or off by their place in the
    /// array, single first.
    /// </summary>
    static Image Mark(string key) =>
        Kit.Badge(Tone.Gold, Kit.Text(key, TextStyle.Button).OneLine())
            .Padding(44, 10)
            .Slamming()
            .Hidden();

    static Stack Half(Tone tone, int side)
    {
        // The pivot lies on the edge that faces the other half, so both halves turn about the same
        // centre point and their edges stay on one line. The backdrop is flipped upside down for
        // side 1 only.
        var half = Kit.Stack(new Image(Skins.Backdrop(tone)).Fill().Scaled(1, -side))
            .Size(2400, 1500)
            .Pin(Anchor.Center)
            .Pivot(side > 0 ? Anchor.Bottom : Anchor.Top)
            .Rotated(Slant);
        for (int i = 0; i < Streaks; i++)
            half.With(Streak(i, side));
        return half;
    }

    static Image Streak(int index, int side)
    {
        // Arithmetic on the index varies the streaks the same way in each battle: index 3 is 260 +
        // 411 % 400 = 271 wide, runs at height side * -240 and takes 0.55 seconds a lap.
        var streak = new Image(Sprite.Rounded(7))
            .Tinted(Color.White.WithAlpha(0.3f))
            .Size(260 + index * 137 % 400, 14);
        float height = side * (-690 + index * 150);
        float start = index * 0.37f;
        // A lap covers exactly one unit of share, and % 1 wraps it, so it ends where it began and
        // the loop has no visible restart. For index 2 on side 1, start is 0.74: x goes from -480
        // to -1000, re-enters at 1000 and comes back to -480.
        streak.Add(
            new TweenPlayer(_ =>
                Tween
                    .Value(
                        start,
                        start + 1,
                        0.55f + index % 3 * 0.2f,
                        share =>
                            streak.AnchoredPosition = new(side * (1000 - share % 1 * 2000), height)
                    )
                    .WithEase(Ease.Linear)
                    .Loop()
                    .Unscaled()
            )
        );
        return streak;
    }

    static Stack Seam() =>
        Kit.Stack(
                new Image().Tinted(Theme.Ink).Fill(),
                new Image().Tinted(Theme.Highlight).Fill(0, 8, 0, 8),
                new Image().Fill(0, 18, 0, 18)
            )
            .Size(2400, 48)
            .Pin(Anchor.Center)
            .Rotated(Slant);

    /// <summary>
    /// Glow, starburst and lettering wait for ImpactDelay; the particles follow 0.15 seconds later,
    /// at 0.6 for an emitter without a delay of its own. The with expression copies each emitter,
    /// so the shared Effects.Pow keeps its own delays.
    /// </summary>
    static Stack Emblem() =>
        Kit.Stack(
                Kit.Stack(
                        Kit.Glow(820, Theme.Highlight),
                        new Image(Skins.Starburst).Size(470).Pulsing(0.07f)
                    )
                    .PoppingIn(ImpactDelay),
                new UiParticles([
                    .. Effects.Pow.Select(emitter =>
                        emitter with
                        {
                            Delay = emitter.Delay + ImpactDelay + 0.15f,
                        }
                    ),
                ])
                {
                    Zoom = 260,
                },
                Kit.Label(TextStyle.Title with { Size = 210 }, "VS")
                    .OneLine()
                    .Rotated(Slant)
                    .Slamming(ImpactDelay)
            )
            .Pin(Anchor.Center);
}
