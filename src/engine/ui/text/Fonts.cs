using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Vexlor.Engine.UI;

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
static class Fonts
{
    const string Package = "fonts.bin";
    const string FileName = "Inter-Bold.ttf";

    static readonly SKTypeface main = LoadPackaged(FileName);
    static readonly Dictionary<int, Glyph> glyphs = [];

    public static Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        glyph = new Glyph(main, codePoint);
        if (glyph.IsMissing && FromSystem(codePoint) is { } fallback)
            glyph = new Glyph(fallback, codePoint);
        return glyphs[codePoint] = glyph;
    }

    /// <summary>Loads the typeface and reads a letter without keeping it, so that the first label is quick. Any thread.</summary>
    public static void WarmUp() => _ = new Glyph(main, 'V');

    static SKTypeface? FromSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);

    /// <summary>Reads a font out of the font package's one resource: an index, then the files.</summary>
    static SKTypeface LoadPackaged(string fileName)
    {
        using var package = new PEReader(
            File.OpenRead(Path.Combine(AppContext.BaseDirectory, Package))
        );
        var metadata = package.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var section = package.GetSectionData(
            package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress
        );
        using var reader = new BinaryReader(new MemoryStream([.. section.GetContent()]));

        reader.BaseStream.Position = resource.Offset + sizeof(int);
        long filesStart = reader.ReadInt32() + reader.BaseStream.Position;
        _ = reader.ReadInt32(); // The index's version.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (
                reader.ReadString(),
                reader.ReadInt32(),
                reader.ReadInt32()
            );
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            reader.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new FileNotFoundException($"{Package} does not hold the font.", fileName);
    }
}
