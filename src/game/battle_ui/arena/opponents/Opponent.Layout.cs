/*
 * Builds the arena row in four variants and holds the parts that the Init methods fill later. Each
 * template runs its builder on a new row. Face assembles the body they share, calling Place for
 * the rank badge and Stats for points and power, and puts the variant's own parts at the row's
 * end. Parts that a variant lacks stay null or empty, so code that fills a row has to allow for
 * that.
 */
namespace Vexlor.Game.BattleUI;

partial class Opponent
{
    const float RowHeight = 164;
    const float BadgeSize = 104;
    const float AvatarFace = 108;

    public Image avtImg = null!;
    public Label rankTxt = null!;
    public Label opponentNameTxt = null!;
    public Label powerTxt = null!;
    public Label rankingPointTxt = null!;
    public Image playerBG = null!;
    public Image fx_Star = null!;

    // One of each for the first three places, and one for the rest.
    public Image[] rankingImgs = [];
    /// <summary>
    /// Both arrays below run parallel to rankingImgs: RankChecking clamps its index by the length
    /// of rankingImgs and uses it on all three, so their lengths must agree.
    /// </summary>
    public Image[] backgrounds = [];
    public Image[] statBGs = [];

    /// <summary>Only a matched opponent has a battle button.</summary>
    public Button? btn;

    // Only a row of the history has these.
    public UiElement[] winLoseUI = [];
    public Label? bonusPointTxt;
    public Image? bgImg;

    /// <summary>
    /// Ordered by place: index 0 is first place, and the last tone serves fourth place and
    /// everything after it. Adding a tone here lengthens all three arrays together, because each is
    /// built from this list.
    /// </summary>
    static readonly Tone[] PlaceTones = [Tone.Gold, Tone.Silver, Tone.Bronze, Tone.Paper];

    /// <summary>A row that opens the opponent's view.</summary>
    public static readonly Template<Opponent> Template = new(row =>
        Kit.Tappable(row.OnClick_ShowInfo, row.Face())
    );

    /// <summary>A row that only shows.</summary>
    public static readonly Template<Opponent> StillTemplate = new(row => row.Face());

    /// <summary>
    /// The one variant that sets btn, so the interactable state and the name that Fill gives a
    /// button take effect here alone. The assignment is itself the argument to Face, which lays the
    /// button at the end of the row.
    /// </summary>
    public static readonly Template<Opponent> MatchTemplate = new(row =>
        Kit.Tappable(
            row.OnClick_ShowInfo,
            row.Face(
                row.btn = Kit.Button(
                        Tone.Main,
                        "currency/ticket",
                        "Arena_fight",
                        row.OnClick_Battle
                    )
                    .Small()
                    .Size(240, 108)
            )
        )
    );

    public static readonly Template<Opponent> HistoryTemplate = new(row =>
    {
        // The win comes first and the loss second, because Init shows index 0 for a win and 1 for
        // a loss.
        row.winLoseUI =
        [
            Kit.Badge(Tone.Confirm, Kit.Text("Arena_won", TextStyle.Small)),
            Kit.Badge(Tone.Danger, Kit.Text("Arena_lost", TextStyle.Small)),
        ];
        // Has to be set before Face runs, since Face adds the outcome card only if it finds one
        // here.
        row.bgImg = new Image(winSprite).Fill();
        row.bonusPointTxt = Kit.Label(TextStyle.Button).OneLine();
        var outcome = Kit.Column(Kit.Stack(row.winLoseUI), row.bonusPointTxt).Gap(2).Width(190);
        return Kit.Tappable(row.OnClick_ShowInfo, row.Face(outcome));
    });

    static Sprite winSprite => Skins.Card(Tone.Won);

    static Sprite loseSprite => Skins.Card(Tone.Lost);

    /// <summary>
    /// Sets the fields of the shared body as it builds them, so nothing may write to a row's labels
    /// before its template has run.
    /// </summary>
    Stack Face(params SceneObject[] ending)
    {
        backgrounds = [.. PlaceTones.Select(tone => new Image(Skins.Card(tone)).Fill())];
        opponentNameTxt = Kit.Label(TextStyle.Heading with { Size = 42 }).Left().OneLine();
        // The name is player data, so markup in it, like the colour tags that bonusPointTxt relies
        // on, must not be read as styling.
        opponentNameTxt.ReadsTags = false;
        playerBG = Kit.Selection()
            .With(
                Kit.Badge(Tone.Info, Kit.Text("Arena_you", TextStyle.Value))
                    .Pin(Anchor.Right, x: -50, y: 4)
            );

        // The order of the layers matters: place backgrounds at the bottom, then the outcome card
        // of a history row, then the contents, and last the player's own marking.
        var face = Kit.Stack(backgrounds).Height(RowHeight);
        if (bgImg is not null)
            face.With(bgImg);
        return face.With(
            Kit.Row([
                    Place(),
                    Kit.Stack(
                            new Image(Skins.RoundButton(Tone.Info)).Fill(),
                            // Hair and hats that reach past the frame are cut at its round edge.
                            new Image(Sprite.Circle, avtImg = Kit.Picture(112).Offset(0, 8))
                                .Tinted(Tone.Info.Color)
                                .Size(AvatarFace)
                                .Offset(0, 2)
                                .Masked()
                        )
                        .Size(124, 128),
                    Kit.Column(opponentNameTxt, Stats()).Gap(4).Grow(),
                    .. ending,
                ])
                .Gap(14)
                .Fill(16, 4, 22, 14),
            playerBG
        );
    }

    Stack Place()
    {
        // The range drops the last tone, Paper, and Neutral takes its position: Gold, Silver,
        // Bronze, Neutral. The count stays at four, as RankChecking needs, and only the badge for
        // the lower places differs from its row's background.
        rankingImgs =
        [
            .. PlaceTones[..^1]
                .Append(Tone.Neutral)
                .Select(tone => new Image(Skins.RoundButton(tone)).Size(88)),
        ];
        return Kit.Stack([
                .. rankingImgs,
                rankTxt = Kit.Label(TextStyle.Value).OneLine().Width(72).Offset(0, 6),
                fx_Star = Kit.Icon("control/sparkle", 44)
                    .Pin(Anchor.TopLeft, -10, 12)
                    .Pulsing(0.4f),
            ])
            .Size(BadgeSize);
    }

    Stack Stats()
    {
        // One strip for each place tone, all stacked in the same spot; RankChecking leaves a
        // single one showing.
        statBGs =
        [
            .. PlaceTones.Select(tone =>
                new Image(Sprite.Rounded(26)).Tinted(tone.Lip.WithAlpha(0.45f)).Fill()
            ),
        ];
        var style = TextStyle.Value with { Size = 32 };
        return Kit.Stack([
                .. statBGs,
                Kit.Row(
                        Kit.Amount(ArenaParts.PointsIcon, rankingPointTxt = Kit.Label(style)),
                        Kit.Amount("stat/power", powerTxt = Kit.Label(style))
                    )
                    .Gap(Theme.Margin),
            ])
            .Size(380, 54)
            .AlignSelf(Alignment.Start);
    }
}
