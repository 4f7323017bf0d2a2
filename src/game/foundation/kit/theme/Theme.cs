namespace Vexlor.Game.Foundation;

/// <summary>The colours and measures that every view shares, in units of the 1080 × 1920 canvas.</summary>
public static class Theme
{
    /// <summary>Outlines and body text. Nothing in the game is black.</summary>
    public static readonly Color Ink = Color.Hex(0x3a2a4d);
    public static readonly Color SoftInk = Color.Hex(0x96703e);
    public static readonly Color Paper = Color.Hex(0xfff8e6);
    public static readonly Color PaperEdge = Color.Hex(0xe4c498);
    public static readonly Color Well = Color.Hex(0xf2e0bc);
    public static readonly Color Track = Color.Hex(0x5c4c74);
    public static readonly Color DockTop = Color.Hex(0x6a58a8);
    public static readonly Color DockBottom = Color.Hex(0x3c3068);
    public static readonly Color Shade = Ink.WithAlpha(0.78f);

    // For outlined text: a gain, a shortfall, a prize.
    public static readonly Color Good = Color.Hex(0x98f068);
    public static readonly Color Bad = Color.Hex(0xff7078);
    public static readonly Color Highlight = Color.Hex(0xffe060);
    public static readonly Color Alert = Color.Hex(0xff4058);

    /// <summary>The least that text shrinks to: 13 pixels on a phone 540 wide still read.</summary>
    public const float SmallestText = 26;

    public const float SmallGap = 10;
    public const float Gap = 20;
    public const float LargeGap = 36;
    public const float Margin = 28;

    public const float SmallIcon = 56;
    public const float Icon = 88;
    public const float LargeIcon = 160;

    public const float SmallButtonHeight = 92;
    public const float ButtonHeight = 124;
    public const float LargeButtonHeight = 160;
    public const float TileSize = 184;
    public const float PopupWidth = 920;

    public const float TopBarHeight = 150;
    public const float BottomBarHeight = 190;
}
