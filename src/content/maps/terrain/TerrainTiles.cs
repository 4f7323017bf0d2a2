/*
 * Gives each tile of one map its mesh and materials, going by the name of its shape. The
 * constructor paints the field map once and hands it to the ground and water materials, which
 * Dress then reuses for tile after tile. Names for rims come from ShapeOf, and the static table
 * turns them back into rim, outline and cut.
 */
namespace Vexlor.Content;

/// <summary>One map's set of tiles. They share its field map, which paints paths and foam across them.</summary>
sealed class TerrainTiles
{
    public const string Flat = "flat";
    public const string Water = "water";
    public const string Fall = "fall";
    public const string SnowSheet = "snow";
    public const string IceSheet = "ice";

    /// <summary>Each rim is cut this many ways, so that a long cliff does not repeat.</summary>
    public const int Cuts = 3;

    /// <summary>Flats overlap by a hair, or the water would sparkle through their seams.</summary>
    const float Overlap = 1.001f;

    /// <summary>
    /// Holds each combination under the name that ShapeOf builds, such as CliffCorner2, so nothing
    /// has to parse a name.
    /// </summary>
    static readonly Dictionary<string, (Rim Rim, ContourShape Shape, int Cut)> Rims = (
        from rim in Enum.GetValues<Rim>()
        from shape in Enum.GetValues<ContourShape>()
        from cut in Enumerable.Range(0, Cuts)
        select (rim, shape, cut)
    ).ToDictionary(tile => ShapeOf(tile.rim, tile.shape, tile.cut));

    static readonly Material Sides = new(Shading.Scenery) { Outline = 0 };

    readonly TerrainTheme theme;
    readonly Material ground;
    readonly Material water;

    public TerrainTiles(AuthoredMap map)
    {
        theme = map.Theme;
        var shown = map.Grid.Shown;
        ground = new(Shading.Ground, Snapshots.Developer is null ? null : FieldMap.Paint(map))
        {
            MapOrigin = new(shown.First.X - 0.5f, shown.First.Y - 0.5f),
            MapSize = new(shown.Width, shown.Depth),
            Palette = theme.Palette,
        };
        // Cloned only once origin, size and palette are set, so that water lines up with the
        // ground's picture.
        water = ground.Clone();
        water.Shading = Shading.Water;
    }

    public static IEnumerable<string> Shapes =>
        [Flat, Water, Fall, SnowSheet, IceSheet, .. Rims.Keys];

    public static string ShapeOf(Rim rim, ContourShape shape, int cut) => $"{rim}{shape}{cut}";

    public static string KeyOf(string map, string variant, string shape) =>
        $"{map}/{variant}/{shape}";

    /// <summary>
    /// A name that is neither a constant here nor a key of Rims throws at the look-up.
    /// </summary>
    public SceneObject Dress(MapLayoutTileGameObject tile, string shape)
    {
        MeshRenderer renderer = shape switch
        {
            Flat => new(Square(Color.White), ground),
            Water => new(Square(Color.White), water),
            SnowSheet => new(Square(theme.Ice[2]), Sides),
            IceSheet => new(Square(theme.Ice[0]), Sides),
            Fall => new(TileMeshes.Fall(), water),
            _ => RimRenderer(Rims[shape].Rim, Rims[shape].Shape, Rims[shape].Cut),
        };
        tile.tileCombineMode = shape is Flat or Water or SnowSheet or IceSheet
            ? TileCombineMode.Greedy
            : TileCombineMode.Default;
        return tile.tileTransform = new SceneObject(shape).Add(renderer);
    }

    /// <summary>
    /// The materials follow the order of the sub-meshes: top, then sides. Snow and ice use the
    /// plain one for both, so no path is painted over them.
    /// </summary>
    MeshRenderer RimRenderer(Rim rim, ContourShape shape, int cut) =>
        new(
            TileMeshes.Rimmed(rim, shape, cut, theme),
            rim is Rim.Snow or Rim.Ice ? Sides : ground,
            Sides
        );

    static Mesh Square(Color color) =>
        new MeshBuilder()
            .Append(WaterSurface.Square(), Matrix4x4.CreateScale(Overlap), color)
            .Build();
}
