namespace Vexlor.Game.Foundation;

/// <summary>Small texts and figures that many screens share.</summary>
public static class PocketUtils
{
    const int MinutesPerDay = 24 * 60;

    public static float Remap(
        float value,
        float fromMin,
        float fromMax,
        float toMin,
        float toMax
    ) => Util.Remap(value, fromMin, fromMax, toMin, toMax);

    /// <summary>A rental's length in whole days and the minutes over, with no hours: "90 Mins", "1 Days 60 Mins".</summary>
    public static string FromMinToHrsMin(int min)
    {
        var days = (int)Math.Floor(min / (double)MinutesPerDay);
        return days <= 0 ? $"{min} Mins" : $"{days} Days {min - days * MinutesPerDay} Mins";
    }

    public static string GetTimeLeft(TimeSpan timeSpan) =>
        (timeSpan.Days > 0 ? $"{timeSpan.Days}d " : "")
        + (timeSpan.Hours > 0 ? $"{timeSpan.Hours}h " : "")
        + $"{timeSpan.Minutes}m ";

    /// <summary>Equal for the renderers of one chunk whose meshes can be merged.</summary>
    public static string GetUniqueIDForSharedMats(MeshRenderer meshRenderer, int chunk) =>
        string.Concat(meshRenderer.Materials.Select(material => material.InstanceId)) + chunk;

    public static string GetUniqueIDForChunkTile(
        Vector3 startPos,
        Vector3 endPos,
        Vector3 eulerAngles
    ) => $"{startPos}{endPos}{eulerAngles}";

    /// <summary>The suffix of a place that is counted from 0: 1st, 2nd, 3rd, 11th, 12th, 13th, 21st.</summary>
    public static string GetOrdinalNumber(int id)
    {
        int number = id + 1;
        if (number % 100 is >= 11 and <= 13)
            return "th";
        return (number % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    /// <summary>How much a view must shrink to fit a screen narrower than the one it was drawn for.</summary>
    public static float GetAspectFactor(float targetAspect, float currentAspect) =>
        targetAspect < currentAspect ? 1 : currentAspect / targetAspect;

    public static float GetAspectFit(Vector2 targetAspect, Vector2 currentAspect) =>
        Math.Max(targetAspect.X / currentAspect.X, targetAspect.Y / currentAspect.Y);

    public static int CountNumberDigit(int number) => number < 0 ? 0 : number.ToString().Length;

    public static float DistancePow2(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float DistancePow2(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);
}
