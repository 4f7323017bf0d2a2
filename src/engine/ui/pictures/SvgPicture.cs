using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vexlor.Engine.UI;

/// <summary>
/// SVG text that is checked at once. On a host that draws, it is turned into shapes at once too, by
/// whoever makes it: most are made with a screen's template or a catalogue, behind a loading screen,
/// and the frame that first paints them has no time for reading. Elsewhere that waits for a painting.
/// Once read, only the recorded shapes are kept: an icon lasts as long as the program, and the text's
/// tree and the reader's own would otherwise stay beside them.
/// </summary>
sealed class SvgPicture
{
    /// <summary>The reader's first use is slow, and it is not made to be started from two threads at once.</summary>
    static readonly Lock reading = new();

    XElement? root;
    volatile SKPicture? shapes;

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
        if (Snapshots.Developer is not null)
            Read();
    }

    public Vector2 Size { get; }

    public void Paint(SKCanvas canvas)
    {
        if (shapes is null)
            Read();
        canvas.DrawPicture(shapes!);
    }

    /// <summary>
    /// Reads and draws a small picture with the shapes and strokes that icons are made of, so that
    /// the first real one is quick. Any thread.
    /// </summary>
    public static void WarmUp()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        lock (reading)
        {
            using var svg = SKSvg.CreateFromSvg(
                "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8' width='8' height='8'>"
                    + "<circle cx='4' cy='4' r='3' fill='#38a858'/>"
                    + "<ellipse cx='4' cy='4' rx='2' ry='3' fill='#70d868'/>"
                    + "<rect x='1' y='1' width='6' height='6' rx='1' fill='#fff8d0'/>"
                    + "<g opacity='.5'><path d='M1 4Q4 0 7 4L4 7V4Z' fill='none' stroke='#3a2a4d'"
                    + " stroke-width='1' stroke-linecap='round' stroke-linejoin='round'/></g></svg>"
            );
            surface.Canvas.DrawPicture(svg.Picture);
        }
    }

    /// <summary>Reads SVG text into shapes, one thread at a time. Any thread.</summary>
    internal static SKSvg Read(string text)
    {
        lock (reading)
            return SKSvg.CreateFromSvg(text);
    }

    void Read()
    {
        lock (reading)
        {
            if (shapes is not null)
                return;
            using var svg = SKSvg.CreateFromSvg(root!.ToString(SaveOptions.DisableFormatting));
            shapes = Recorded(svg.Picture);
            root = null;
        }
    }

    /// <summary>A picture of its own, which outlives the reader that drew the one it copies.</summary>
    static SKPicture Recorded(SKPicture? picture)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(picture?.CullRect ?? SKRect.Empty);
        if (picture is not null)
            canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }

    static float[] Numbers(string text) =>
        Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : 0
        );
}
