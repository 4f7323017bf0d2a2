/*
 * Pairs a font size and a colour with an outline flag; Kit.Label copies all three onto the label
 * it builds, and uses Body when given no style.
 */
namespace Vexlor.Game.Foundation;

/// <summary>A role of text. Ink styles are for paper; outlined ones read on anything.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined)
{
    /// <summary>
    /// Sizes here stay above Theme.SmallestText, 26, which leaves labels room to shrink; Small, at
    /// 30, has the least.
    /// </summary>
    public static readonly TextStyle Heading = new(46, Theme.Ink, IsOutlined: false);
    public static readonly TextStyle Body = new(38, Theme.Ink, IsOutlined: false);
    public static readonly TextStyle Caption = new(31, Theme.SoftInk, IsOutlined: false);

    public static readonly TextStyle Hero = new(104, Theme.Highlight, IsOutlined: true);
    public static readonly TextStyle Title = new(60, Color.White, IsOutlined: true);
    public static readonly TextStyle Button = new(46, Color.White, IsOutlined: true);
    public static readonly TextStyle Value = new(38, Color.White, IsOutlined: true);
    public static readonly TextStyle Small = new(30, Color.White, IsOutlined: true);
}
