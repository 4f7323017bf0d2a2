using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vexlor.Engine.UI;

/// <summary>SVG text that is checked at once, and turned into shapes when it is first painted.</summary>
sealed class SvgPicture
{
    readonly XElement root;
    SKSvg? shapes;

    public SvgPicture(string source, string text)
    {
        try
        {
            root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException mistake)
        {
            throw new ContentException(source, mistake.LineNumber, mistake.Message);
        }

        string box =
            (string?)root.Attribute("viewBox")
            ?? $"0 0 {root.Attribute("width")?.Value} {root.Attribute("height")?.Value}";
        if (
            root.Name.LocalName != "svg"
            || Numbers(box) is not [_, _, > 0 and var width, > 0 and var height]
        )
        {
            int line = ((IXmlLineInfo)root).LineNumber;
            throw new ContentException(source, line, "expected <svg viewBox=\"0 0 WIDTH HEIGHT\">");
        }

        Size = new(width, height);
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
    }

    public Vector2 Size { get; }

    public void Paint(SKCanvas canvas)
    {
        shapes ??= SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        canvas.DrawPicture(shapes.Picture);
    }

    static float[] Numbers(string text) =>
        Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : 0
        );
}
