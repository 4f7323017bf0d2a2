namespace Vexlor.Content;

/// <summary>The colours of a map's ground, water and cliffs.</summary>
public sealed class TerrainTheme
{
    public TerrainPalette Palette { get; private set; } = TerrainPalette.Meadow;

    /// <summary>The turf that hangs over a cliff, from its lit top to its underside.</summary>
    public Color[] Lip { get; private set; } =
    [Color.Hex(0x86cc58), Color.Hex(0x5cb050), Color.Hex(0x3c8048)];

    /// <summary>The bands of a cliff, from the darkest to the lightest.</summary>
    public Color[] Rock { get; private set; } =
    [Color.Hex(0xc08c68), Color.Hex(0xdcac78), Color.Hex(0xecc48c)];

    /// <summary>Ice, its glints, and the snow around it.</summary>
    public Color[] Ice { get; private set; } =
    [Color.Hex(0x94d8f8), Color.Hex(0xd4f4ff), Color.Hex(0xe0ecfc)];

    /// <summary>Shores slope into wide shallows, rather than dropping as a river's bank does.</summary>
    public bool HasBeaches { get; internal set; }

    internal void Recolor(Statement line)
    {
        string slot = line.Name("what to colour");
        var colors = line.Colors();
        bool isRamp = slot is "lip" or "rock" or "ice";
        line.Expect(colors.Length == (isRamp ? 3 : 1), isRamp ? "three colours" : "one colour");
        if (slot == "lip")
            Lip = colors;
        else if (slot == "rock")
            Rock = colors;
        else if (slot == "ice")
            Ice = colors;
        else
            Palette =
                With(slot, colors[0])
                ?? throw line.Error($"the ground has nothing called '{slot}' to colour");
    }

    TerrainPalette? With(string slot, Color color) =>
        slot switch
        {
            "grass" => Palette with { Grass = color },
            "patch" => Palette with { GrassPatch = color },
            "under" => Palette with { GrassUnderPlants = color },
            "grass_shadow" => Palette with { GrassShadow = color },
            "marks" => Palette with { GrassMarks = color },
            "path" => Palette with { Path = color },
            "path_edge" => Palette with { PathEdge = color },
            "path_shadow" => Palette with { PathShadow = color },
            "shallows" => Palette with { Shallows = color },
            "depths" => Palette with { Depths = color },
            "foam" => Palette with { Foam = color },
            _ => null,
        };
}
