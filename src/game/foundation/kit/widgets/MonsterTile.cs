namespace Vexlor.Game.Foundation;

/// <summary>The face of every monster card: portrait, element, tier, level and stars.</summary>
public sealed class MonsterTile : Image
{
    /// <summary>Its height for each unit of width.</summary>
    public const float Proportion = 1.25f;

    public MonsterTile(float width)
        : base(Skins.Card(Tone.Muted))
    {
        // The plate and the stars above it keep the proportions of a full card at every width,
        // and a small copy's level keeps a size that can be read: the stars then sit above it.
        var levelSize = MathF.Max(width * 0.145f, Theme.SmallestText);
        var plateHeight = MathF.Max(width * 0.19f, levelSize * 1.3f);
        var plateFoot = width * 0.103f;
        Portrait = Kit.Picture(width * 0.9f).Pin(Anchor.Top, y: -width * 0.06f);
        ElementIcon = Kit.Picture(width * 0.29f).Pin(Anchor.TopLeft, -4, 4);
        Tier = Kit.Tier(width * 0.29f).Pin(Anchor.TopRight, 4, 4);
        Rank = Kit.Rank(width * 0.19f)
            .Pin(Anchor.Bottom, y: plateFoot + plateHeight - width * 0.023f);
        Level = Kit.Label(TextStyle.Small with { Size = levelSize }).OneLine();
        Plate = new Image(Sprite.Rounded(16), Level)
            .Tinted(Theme.Ink.WithAlpha(0.55f))
            .Height(plateHeight);
        this.With(
                Kit.Glow(width * 0.95f, Color.White.WithAlpha(0.7f)).Offset(0, width * 0.12f),
                Portrait,
                Plate.Pin(Anchor.Bottom, y: plateFoot).FillWidth(width * 0.056f),
                Selection,
                Rank,
                ElementIcon,
                Tier
            )
            .Named("MonsterTile")
            .Size(width, width * Proportion);
    }

    public Image Portrait { get; }

    public Image ElementIcon { get; }

    public TierController Tier { get; }

    public RankController Rank { get; }

    /// <summary>The line at the foot: a level, or a name.</summary>
    public Label Level { get; }

    /// <summary>The dark band at the foot, that holds <see cref="Level"/> or a card's figures.</summary>
    public Image Plate { get; }

    public Image Selection { get; } = Kit.Selection();

    /// <param name="element">The monster's type, 0 to 6.</param>
    public MonsterTile Show(Sprite portrait, int element, int tier, int rank, string level)
    {
        Sprite = Skins.Card(Tone.OfTier(tier));
        Portrait.Sprite = portrait;
        ElementIcon.Sprite = Sprite.Icon($"element/{Tone.OfElement(element).Name}");
        Tier.SetTier(tier);
        Rank.SetRank(rank);
        Level.Text = level;
        return this;
    }
}
