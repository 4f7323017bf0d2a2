/*
 * Turns the rows that a map file sets apart into a MapGrid. Read gathers the legend and the origin
 * from the statements, then walks the rows of the grid and of the optional heights side by side,
 * looking each character up to make one cell. Reads tells which statements are used up here, so
 * that MapReader can pass over them, and SplitSymbols is shared with it for lines that name
 * characters of the grid.
 */
namespace Vexlor.Content;

/// <summary>Reads a map's rows through its legend.</summary>
static class GridReader
{
    public static bool Reads(SourceLine line) => line.Keyword is "legend" or "origin";

    public static MapGrid Read(MapFile file)
    {
        Dictionary<char, Cell> legend = [];
        // Without an origin line the south-western cell is 0,0, and a later origin line replaces
        // an earlier one.
        Vector2Int first = default;
        foreach (var line in file.Statements.Where(Reads))
        {
            if (line.Keyword == "legend")
                AddToLegend(legend, line);
            else
                first = ReadOrigin(new(line, Palette.None));
        }

        int depth = file.Grid.Count;
        if (file.Heights.Count > 0 && file.Heights.Count != depth)
            throw file.Heights[0]
                .Error(
                    $"expected {depth} rows of heights, as the grid has, not {file.Heights.Count}"
                );

        // The last word is measured because a row may begin with its z. MapFile has made sure that
        // there is a first row.
        int width = file.Grid[0].Text.Split(' ')[^1].Length;
        var cells = new Cell[width, depth];
        for (int row = 0; row < depth; row++)
        {
            // Rows run from north to south while z grows northwards, so of 10 rows the first gets
            // z = 9 and the last 0, before the origin is added.
            int z = depth - 1 - row;
            string symbols = RowOf(file.Grid[row], width, first.Y + z);
            string? levels =
                file.Heights.Count > 0 ? RowOf(file.Heights[row], width, first.Y + z) : null;
            for (int x = 0; x < width; x++)
            {
                if (!legend.TryGetValue(symbols[x], out var cell))
                    throw file.Grid[row]
                        .Error($"'{symbols[x]}' at x = {first.X + x} is not in the legend");
                cells[x, z] = cell with
                {
                    Level = levels is null ? 0 : LevelOf(levels[x], file.Heights[row]),
                };
            }
        }
        return new(cells, first);
    }

    /// <summary>Takes out the second word, whose characters mean nothing but themselves.</summary>
    public static (string Symbols, Statement Remainder) SplitSymbols(SourceLine line) =>
        line.Text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries)
            is [var keyword, var symbols, var rest]
            ? (symbols, new(line with { Text = $"{keyword} {rest}" }, Palette.None))
            : throw line.Error("expected characters of the grid, and then what they stand for");

    static void AddToLegend(Dictionary<char, Cell> legend, SourceLine line)
    {
        var (symbols, statement) = SplitSymbols(line);
        var ground = MapReader.Choice<Ground>(statement, statement.Name("a kind of ground"));
        var (solid, deck) = (statement.Flag("solid"), statement.Flag("deck"));
        statement.RejectLeftovers();
        // A character listed again takes the meaning of the later line. The level is filled in by
        // Read, on its own copy for each cell.
        foreach (char symbol in symbols)
            legend[symbol] = new(symbol, ground, Level: 0, solid, deck);
    }

    static Vector2Int ReadOrigin(Statement line)
    {
        line.Expect(
            line.Numbers.Count == 2 && line.Numbers.All(float.IsInteger),
            "the whole x,z of the bottom left cell"
        );
        return new((int)line.Numbers[0], (int)line.Numbers[1]);
    }

    /// <summary>A row may begin with its z, which is then checked.</summary>
    static string RowOf(SourceLine line, int width, int z)
    {
        string[] words = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The z must be written just as the number prints, so 07 does not pass for 7.
        if (words.Length > 2 || (words.Length == 2 && words[0] != $"{z}"))
            throw line.Error($"expected the row for z = {z}, with no spaces in it");
        return words[^1].Length == width
            ? words[^1]
            : throw line.Error(
                $"expected {width} cells, as in the first row, not {words[^1].Length}"
            );
    }

    static int LevelOf(char symbol, SourceLine line) =>
        symbol == '.' ? 0
        : symbol is >= '0' and <= '3' ? symbol - '0'
        : throw line.Error($"expected '.' or a height from 0 to 3, not '{symbol}'");
}
