namespace Vexlor.Game.BattleUI;

/// <summary>The pieces that the result panels share.</summary>
public static class ResultArt
{
    /// <summary>When the rewards begin to swell, one after the other.</summary>
    public const float RewardDelay = 0.55f;

    /// <summary>
    /// How long a result's buttons wait, after it shows or after a tap on them, for the rewards to
    /// have been shown: one who taps at the attack once a turn, a few seconds apart, meets the
    /// result within this time of it showing, as often as not.
    /// </summary>
    public const float SeenSeconds = 1.5f;

    const float PictureHeight = 1080;

    /// <summary>Where the banner's foot stands above the middle of the page, in units of the confetti.</summary>
    static readonly Vector3 UnderTheBanner = new(0, 2, 0);

    public static RawImage Picture(float height = PictureHeight) => PreviewParts.Picture(height);

    /// <summary>The outcome in large letters, under three stars for a happy one.</summary>
    public static Stack Banner(string key, Tone tone, bool hasStars = true)
    {
        var ribbon = Kit.Ribbon(Kit.Text(key, TextStyle.Title with { Size = 66 }), tone)
            .MinSize(width: 620)
            .Scaled(1.5f);
        var banner = Kit.Stack().Height(190);
        if (hasStars)
            banner.With(
                Star(-190, 136, 150, 14, delay: 0.3f),
                Star(190, 136, 150, -14, delay: 0.42f),
                Star(0, 170, 200, 0, delay: 0.54f)
            );
        return banner.With(ribbon).Named(key);
    }

    /// <summary>
    /// A banner, a figure from the preview stage, and a column of rewards and buttons at the foot, all
    /// there from the first frame, as a result is the moment that the player was waiting for.
    /// </summary>
    public static Stack Page(SceneObject banner, UiElement figure, params SceneObject[] foot) =>
        Kit.Layer(
            Kit.Column(
                    Kit.Stack(figure.Pin(Anchor.Bottom, y: -70), banner.Pin(Anchor.Top)).Grow(),
                    // A player tapping away at the fight's last blow is not to skip the result unseen.
                    // The rewards read at once; the buttons, faint while they wait, light up as they wake.
                    Kit.Column(foot)
                        .Gap(Theme.Margin)
                        .Settling(SeenSeconds, faint: (UiElement)foot[^1])
                )
                .Padding(Theme.LargeGap, 210, Theme.LargeGap, 70)
                .Fill()
        );

    public static Stack Celebrated(RawImage picture) =>
        PreviewParts.OnPodium(picture, Kit.Rays(1500));

    /// <summary>
    /// The shower over the whole page, and a burst from under the banner: one from the middle would
    /// hide the winner's face behind its first cloud. It falls behind the page, laid before it, as a star
    /// over the gift's words hid them while they were read.
    /// </summary>
    public static UiParticles Confetti() =>
        new UiParticles([
            .. Effects.ConfettiShower,
            .. Effects.Confetti.Select(paper => paper with { Offset = UnderTheBanner }),
        ]).Pin(Anchor.Center);

    public static Image Rewards(params SceneObject[] lines) => Rewards("Battle_rewards", lines);

    /// <param name="title">What the rewards were given for.</param>
    public static Image Rewards(string title, params SceneObject[] lines) =>
        Kit.Panel(Kit.Text(title, TextStyle.Heading), Kit.Row(lines).Gap(14).MinSize(height: 214));

    public static Row Choices(Action onTriple, Action onContinue) =>
        Kit.Row(
            Kit.AdvertButton("Claim_x3", onTriple).Large().Grow(),
            Kit.Button(Tone.Main, "Continue", onContinue).Large().Grow()
        );

    static Image Star(float x, float y, float size, float tilt, float delay) =>
        Kit.Icon("rank/0", size).Pin(Anchor.Center, x, y).Rotated(tilt).PoppingIn(delay);
}
