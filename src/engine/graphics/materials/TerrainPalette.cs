namespace Vexlor.Engine.Graphics;

/// <summary>The colours of ground and water. Vary <see cref="Meadow"/> for snow, sand or lava.</summary>
public sealed record TerrainPalette
{
    public static readonly TerrainPalette Meadow = new();

    public Color Grass { get; init; } = Color.Hex(0x78c454);
    public Color GrassPatch { get; init; } = Color.Hex(0xa8db5e);
    public Color GrassUnderPlants { get; init; } = Color.Hex(0x54a854);

    /// <summary>Multiplies grass in shadow. One tint for grass and sand alike turns sand grey.</summary>
    public Color GrassShadow { get; init; } = new(0.62f, 0.78f, 0.92f);

    /// <summary>Multiplies grass for its blades and for the rim along a path.</summary>
    public Color GrassMarks { get; init; } = new(0.81f, 0.9f, 0.8f);

    public Color Path { get; init; } = Color.Hex(0xfae0a1);
    public Color PathEdge { get; init; } = Color.Hex(0xe3ba7a);
    public Color PathShadow { get; init; } = new(0.84f, 0.76f, 0.84f);

    public Color Shallows { get; init; } = Color.Hex(0x78e6e3);
    public Color Depths { get; init; } = Color.Hex(0x33a3e6);
    public Color Foam { get; init; } = Color.Hex(0xf8ffff);
}
