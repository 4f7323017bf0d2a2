namespace Vexlor.Engine.Graphics;

/// <summary>
/// What a sub-mesh is drawn with. Renderers share materials, so change a <see cref="Clone"/>,
/// or the renderer's tint, to affect one object alone.
/// </summary>
public sealed class Material(Shading shading, Texture? texture = null)
{
    static int lastInstanceId;

    public static readonly Material Actor = new(Shading.Actor);
    public static readonly Material Scenery = new(Shading.Scenery);
    public static readonly Material Unlit = new(Shading.Unlit);
    public static readonly Material Transparent = new(Shading.Transparent);
    public static readonly Material Additive = new(Shading.Additive);

    public int InstanceId { get; private set; } = NextInstanceId();
    public string Name { get; set; } = "";
    public Shading Shading { get; set; } = shading;

    /// <summary>Multiplies the vertex colours. Alpha below 1 makes any shading see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Multiplies the colour. For ground and water it is the field map instead, laid over
    /// <see cref="MapOrigin"/> and <see cref="MapSize"/> with its first row at the lowest z:
    /// red is path, green is water, blue is the light patches of grass, alpha is shade under plants.
    /// </summary>
    public Texture? Texture { get; set; } = texture;

    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>The x and z of the field map's first corner, in the mesh's own space.</summary>
    public Vector2 MapOrigin { get; set; }
    public Vector2 MapSize { get; set; } = Vector2.One;
    public TerrainPalette Palette { get; set; } = TerrainPalette.Meadow;

    /// <summary>Added to every vertex's own glow.</summary>
    public float Glow { get; set; }

    /// <summary>Scales the outline of actors and scenery. Zero draws none.</summary>
    public float Outline { get; set; } = 1;

    /// <summary>Grass tufts, flowers and the like, which the lowest quality leaves out.</summary>
    public bool IsFineDetail { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>For see-through surfaces: shows even where something solid stands in front.</summary>
    public bool AlwaysOnTop { get; set; }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.InstanceId = NextInstanceId();
        return copy;
    }

    static int NextInstanceId() => Interlocked.Increment(ref lastInstanceId);
}
