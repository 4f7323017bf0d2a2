/*
 * Builds a map from its file: the grid first, since positions take their height from it, then the
 * other statements in the order written. Each is tested against the variant; growth rules are
 * stored on the map, and the rest goes to the private Read, which handles some keywords itself and
 * offers the others to ReadScenery, ReadArea and ReadObject in turn. These change the one
 * AuthoredMap that the reader was given, and get their positions from PlaceOf and OnGround.
 */
namespace Vexlor.Content;

/// <summary>Turns the statements of a map file into an <see cref="AuthoredMap"/>.</summary>
sealed partial class MapReader(AuthoredMap map)
{
    public static AuthoredMap Read(MapFile file, string variant)
    {
        var map = new AuthoredMap(file.Name, variant, GridReader.Read(file));
        var reader = new MapReader(map);
        foreach (var line in file.Statements.Where(line => !GridReader.Reads(line)))
        {
            // A grow line's characters are cut off before the line is read as a statement, as they
            // could be mistaken for numbers or keys. For other lines the empty text marks that
            // there are none.
            var (symbols, statement) =
                line.Keyword == "grow"
                    ? GridReader.SplitSymbols(line)
                    : ("", new(line, Palette.None));
            string? only = statement.Text("only");
            statement.Expect(
                only is null || Maps.Variants.Contains(only),
                $"one of {string.Join(", ", Maps.Variants)} after only="
            );
            // Skipped lines are checked no further, so a mistake in one shows only when its own
            // variant is read.
            if (only is not null && only != variant)
                continue;

            if (symbols.Length > 0)
                map.Growths.Add(Growth.Read(symbols, statement));
            else
                reader.Read(statement);
            // This must come last, when the handlers have asked for all they know, or good keys
            // would be rejected as well.
            statement.RejectLeftovers();
        }
        return map;
    }

    /// <summary>The member of an enumeration that a lower-case word names.</summary>
    public static T Choice<T>(Statement statement, string word)
        where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T choice) && Enum.IsDefined(choice)
            ? choice
            : throw statement.Error(
                $"expected one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}, not '{word}'"
            );

    void Read(Statement line)
    {
        switch (line.Keyword)
        {
            case "color":
                map.Theme.Recolor(line);
                break;
            case "beaches":
                map.Theme.HasBeaches = true;
                break;
            case "music":
                map.Indoor.indoorMusicType = Choice<IndoorMusicType>(
                    line,
                    line.Name("default, shop or gym")
                );
                break;
            case "place":
                Name(line, line.Name("the place's name"), PlaceOf(line));
                break;
            case "start":
                var start = PlaceOf(line, North);
                (map.Outdoor.startPos, map.Outdoor.startEulerAngle) = (
                    start.Position,
                    start.Angles
                );
                Name(line, "start", start);
                break;
            default:
                // The first reader to know the keyword returns a place, and the later ones are
                // then not called.
                if ((ReadScenery(line) ?? ReadArea(line) ?? ReadObject(line)) is not { } place)
                    throw line.Error($"'{line.Keyword}' is nothing that a map can hold");
                if (line.Text("name") is { } name)
                    Name(line, name, place);
                break;
        }
    }

    void Name(Statement line, string name, MapPlace place) =>
        line.Expect(
            map.TryName(name, place),
            $"a name that the map has not used yet, not '{name}'"
        );

    MapPlace PlaceOf(Statement line, float yaw = South)
    {
        line.Expect(line.Numbers.Count == 2, "a position x,z");
        return OnGround(line, new(line.Numbers[0], line.Numbers[1]), line.Number("yaw", yaw));
    }

    MapPlace OnGround(Statement line, Vector2 point, float yaw)
    {
        // The margin around the drawn cells counts too, as the grid repeats its edge there.
        line.Expect(map.Grid.Shows(point), "a position on the grid");
        // A y= is added to the height of the ground and does not replace it.
        return new(new(point.X, map.Grid.At(point).Height + line.Number("y"), point.Y), yaw);
    }
}
