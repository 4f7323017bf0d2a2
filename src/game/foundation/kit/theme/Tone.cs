namespace Vexlor.Game.Foundation;

/// <summary>What a coloured surface means. One hue gives its face, its highlight and its lip.</summary>
public sealed record Tone(string Name, Color Color)
{
    /// <summary>The one thing to do on a screen.</summary>
    public static readonly Tone Main = new("main", Color.Hex(0xff9a28));
    public static readonly Tone Confirm = new("confirm", Color.Hex(0x58c848));
    public static readonly Tone Info = new("info", Color.Hex(0x48a0f0));
    public static readonly Tone Neutral = new("neutral", Color.Hex(0x8878d8));
    public static readonly Tone Danger = new("danger", Color.Hex(0xf8505c));

    /// <summary>Selected, or a prize.</summary>
    public static readonly Tone Gold = new("gold", Color.Hex(0xffc838));
    public static readonly Tone Advert = new("advert", Color.Hex(0x28c0b8));
    public static readonly Tone Premium = new("premium", Color.Hex(0xf060b0));
    public static readonly Tone Epic = new("epic", Color.Hex(0xa060e8));
    public static readonly Tone Muted = new("muted", Color.Hex(0x9890a8));

    /// <summary>The lights down, for the wait before a reveal.</summary>
    public static readonly Tone Dusk = new("dusk", Theme.DockBottom);
    public static readonly Tone Paper = new("paper", Color.Hex(0xf8e4bc));

    /// <summary>A ranking's second and third places, after <see cref="Gold"/>.</summary>
    public static readonly Tone Silver = new("silver", Color.Hex(0xc4d0e8));
    public static readonly Tone Bronze = new("bronze", Color.Hex(0xe8a070));

    /// <summary>Behind a past fight, by how it went.</summary>
    public static readonly Tone Won = new("won", Color.Hex(0xc8ecb0));
    public static readonly Tone Lost = new("lost", Color.Hex(0xf8c8c0));

    static readonly Tone[] Elements =
    [
        new("grass", Color.Hex(0x68c450)),
        new("fire", Color.Hex(0xf87c48)),
        new("water", Color.Hex(0x48a0f0)),
        new("electric", Color.Hex(0xf8c430)),
        new("ice", Color.Hex(0x68d0e8)),
        new("ghost", Color.Hex(0x9068e0)),
        new("normal", Color.Hex(0xd0a878)),
    ];

    static readonly Tone[] Tiers = [Confirm, Info, Info, Epic, Gold, Premium];

    public Color Light => Color.Lerp(Color, Color.White, 0.36f);

    /// <summary>Squaring the hue keeps the shade saturated where plain darkening would muddy it.</summary>
    public Color Lip => Color * Color * new Color(0.72f, 0.66f, 0.78f);

    /// <param name="element">A monster type, 0 (grass) to 6 (normal).</param>
    public static Tone OfElement(int element) => Elements[element];

    /// <param name="tier">1 to 6.</param>
    public static Tone OfTier(int tier) => Tiers[tier - 1];
}
