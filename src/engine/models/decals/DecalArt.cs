/*
 * Finds SVG drawings by file name, recolours their text and parses them into pictures. Named looks
 * up a path, For swaps an eye or mouth to suit an expression, and Picture loads on first use. The
 * record's value is the cache key, so equal path, colour and flip share one picture.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vexlor.Engine.Models;

/// <summary>A drawing from assets/models/decals, in a colour. Its folder says whether it is an eye or a mouth.</summary>
sealed record DecalArt(string Path, Color? Color, bool IsFlipped = false)
{
    public const float Grid = 64;

    const string Folder = "models/decals";
    /// <summary>
    /// Maps x to 64 - x, so 10 becomes 54; the 64 must match Grid.
    /// </summary>
    const string Flip = "transform=\"translate(64 0) scale(-1 1)\"";

    static readonly Color DefaultColor = Engine.Color.Hex(0x7a4a3a);
    static readonly ConcurrentDictionary<DecalArt, SKPicture> pictures = [];
    /// <summary>
    /// Keyed by bare file name, so two drawings with the same name in different folders would make
    /// ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, string> pathsByName = AssetFiles
        .List(Folder, "*.svg")
        .ToDictionary(path => System.IO.Path.GetFileNameWithoutExtension(path));

    public static IEnumerable<string> Names => pathsByName.Keys;

    public SKPicture Picture => pictures.GetOrAdd(this, art => art.Load());

    public static DecalArt? Named(string name, Color? color) =>
        pathsByName.TryGetValue(name, out string? path) ? new(path, color) : null;

    /// <summary>What is drawn in this one's place while a face shows an expression.</summary>
    public DecalArt For(Expression expression)
    {
        // Null leaves that feature as it is: Blink changes eyes only, Talk mouths only.
        var (eye, mouth) = expression switch
        {
            Expression.Blink => ("closed", null),
            Expression.Happy => ("happy", "open"),
            Expression.Shout => (null, "shout"),
            Expression.Talk => (null, "oh"),
            Expression.Hurt => ("wince", "ouch"),
            Expression.Sad => ("closed", "frown"),
            Expression.Fainted => ("dizzy", "ouch"),
            _ => ((string?)null, (string?)null),
        };
        string? standIn =
            Path.StartsWith(Folder + "/eyes/") ? eye
            : Path.StartsWith(Folder + "/mouths/") ? mouth
            : null;
        return standIn is null ? this : new(pathsByName[standIn], null, IsFlipped);
    }

    static string Hex(Color color)
    {
        // Clamped because the light shade's factor of 1.3 can pass 1, which would need more than
        // two hex digits. The cast truncates: 0.5 becomes 127, or 7f. Alpha is left out.
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255;
        return $"#{(int)bytes.X:x2}{(int)bytes.Y:x2}{(int)bytes.Z:x2}";
    }

    SKPicture Load()
    {
        var color = Color ?? DefaultColor;
        string text = AssetFiles
            .ReadText(Path)
            .Replace("currentColor", Hex(color))
            .Replace("var(--dark)", Hex(color * 0.35f))
            .Replace(
                "var(--light)",
                Hex(Engine.Color.Lerp(color * 1.3f, Engine.Color.White, 0.3f))
            );

        // Both eyes catch the same light, so glints are flipped back.
        if (IsFlipped)
            text = text.Replace("class=\"glints\"", Flip);
        try
        {
            return new SKSvg().FromSvg(text)
                ?? throw new ContentException(Path, 0, "expected a drawing");
        }
        catch (System.Xml.XmlException error)
        {
            // The replacements add no line breaks, so the parser's line number also fits the file
            // on disk.
            throw new ContentException(Path, error.LineNumber, error.Message);
        }
    }
}
