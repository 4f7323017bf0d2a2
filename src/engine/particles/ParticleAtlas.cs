namespace Vexlor.Engine.Particles;

/// <summary>Every particle picture on one texture, so that an effect is drawn in one go.</summary>
public static class ParticleAtlas
{
    const string Folder = "icons/fx";
    const int Columns = 6;
    const int CellPixels = 192;

    /// <summary>Keeps neighbours from bleeding into each other when the texture is shrunk.</summary>
    const int Gutter = 8;

    static readonly string[] Names =
    [
        .. AssetFiles.List(Folder, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)),
    ];
    static readonly int Rows = (Names.Length + Columns - 1) / Columns;
    static readonly Dictionary<string, Vector2> Cells = Names
        .Index()
        .ToDictionary(
            entry => entry.Item,
            entry => new Vector2(entry.Index % Columns, entry.Index / Columns) * CellSize
        );

    static readonly Lazy<Texture> texture = new(Paint);

    public static Texture Texture => texture.Value;

    /// <summary>
    /// Paints the pictures on a worker, which took the frame that first showed an effect a long
    /// while. A host calls it once its first frame is shown; whoever asks sooner waits for it.
    /// </summary>
    public static Task WarmUpAsync() => Task.Run(() => texture.Value);

    internal static Vector2 CellSize => new(1f / Columns, 1f / Rows);

    internal static Vector2 CellOf(string picture) =>
        Cells.TryGetValue(picture, out var cell)
            ? cell
            : throw new ArgumentException($"There is no {Folder}/{picture}.svg.", nameof(picture));

    /// <summary>With its smaller copies, so that the frame that first shows an effect need not halve it.</summary>
    static Texture Paint()
    {
        var sheet = new Texture(Columns * CellPixels, Rows * CellPixels) { Mipmaps = true };
        sheet.Paint(canvas =>
        {
            foreach (var (index, name) in Names.Index())
            {
                using var svg = SvgPicture.Read(AssetFiles.ReadText($"{Folder}/{name}.svg"));
                if (svg.Picture is not { } picture)
                    continue;
                canvas.ResetMatrix();
                canvas.Translate(
                    index % Columns * CellPixels + Gutter,
                    index / Columns * CellPixels + Gutter
                );
                canvas.Scale((CellPixels - 2 * Gutter) / picture.CullRect.Width);
                canvas.DrawPicture(picture);
            }
        });
        sheet.HalveAhead();
        return sheet;
    }
}
