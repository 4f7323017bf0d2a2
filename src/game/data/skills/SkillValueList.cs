using System.Globalization;

namespace Vexlor.Game.Data;

public static class SkillValueList
{
    const int DefaultLevels = 5;

    /// <summary>Reads a column such as "10,20,30": one value for each skill level. An empty column is all zeros.</summary>
    public static List<int> Parse(string column)
    {
        ArgumentNullException.ThrowIfNull(column);
        return column.Length == 0
            ? [.. new int[DefaultLevels]]
            :
            [
                .. column
                    .Split(',')
                    .Select(value => int.Parse(value, CultureInfo.InvariantCulture)),
            ];
    }
}
