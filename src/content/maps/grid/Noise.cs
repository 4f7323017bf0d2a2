namespace Vexlor.Content;

/// <summary>Chance that depends only on where it is asked, so that a map is the same on every visit.</summary>
static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float At(int x, int z, int salt = 0)
    {
        uint hash = (uint)(x * 374761393 + z * 668265263 + salt * 1274126177);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling hills about one unit apart.</summary>
    public static float Smooth(float x, float z, int salt = 0)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(z));
        float Along(int line) =>
            float.Lerp(
                At(column, line, salt),
                At(column + 1, line, salt),
                Maths.SmoothStep(0, 1, x - column)
            );
        return float.Lerp(Along(row), Along(row + 1), Maths.SmoothStep(0, 1, z - row));
    }
}
