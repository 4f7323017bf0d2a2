namespace Vexlor.Game.Data;

public static class Bands
{
    /// <summary>
    /// The row whose band holds the value. A band ends where the next starts; a value that no band
    /// holds, above them or below, gets the last row.
    /// </summary>
    public static T Find<T>(IReadOnlyList<T> rows, float value, Func<T, float> startOf)
    {
        if (rows.Count == 0)
            throw new InvalidOperationException($"The table of {typeof(T).Name} has no rows.");

        for (var i = 0; i < rows.Count - 1; i++)
        {
            if (startOf(rows[i]) <= value && value < startOf(rows[i + 1]))
                return rows[i];
        }
        return rows[^1];
    }
}
