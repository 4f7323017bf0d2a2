namespace Vexlor.Content;

/// <summary>A rule that fills cells of the grid with scenery.</summary>
/// <param name="Gap">The least distance from anything else that keeps a gap.</param>
/// <param name="Clumps">Above 0, it comes in drifts about this many cells across.</param>
/// <param name="IsChequered">The kinds take turns, rather than being drawn by chance.</param>
sealed record Growth(
    string Symbols,
    SceneryKind[] Kinds,
    Growth.Spot Where,
    float Chance,
    float Gap,
    float Clumps,
    float Yaw,
    bool IsChequered
)
{
    public enum Spot
    {
        Anywhere,

        /// <summary>Next to a cell that somebody can be on.</summary>
        Edge,

        /// <summary>Not next to one.</summary>
        Deep,

        /// <summary>Just south of one, where anything tall would hide the player.</summary>
        Front,

        /// <summary>At the foot of a cliff, or beside a wood or a wall, where it is out of the way.</summary>
        Verge,

        /// <summary>Among cells of its own ground and level.</summary>
        Inside,

        /// <summary>Where water and land meet.</summary>
        Shore,
    }

    public static Growth Read(string symbols, Statement line) =>
        new(
            symbols,
            [
                .. line.Name("kinds of scenery, joined by commas")
                    .Split(',')
                    .Select(key => SceneryKinds.Find(line, key)),
            ],
            MapReader.Choice<Spot>(line, line.Text("where") ?? nameof(Spot.Anywhere)),
            line.Size("chance", 1),
            line.Number("gap"),
            line.Number("clumps"),
            line.Number("yaw", 180),
            line.Flag("chequered")
        );
}
