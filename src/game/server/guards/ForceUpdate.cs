using System.Globalization;

namespace Vexlor.Game.Server;

/// <summary>Stops a game that is older than the latest published version, and sends it to its store page.</summary>
public sealed partial class ForceUpdate : Component
{
    /// <summary>-1, 0 or 1. A version that is not all numbers cannot be ranked, and so counts as equal.</summary>
    public static int CompareVersions(string currentVersion, string latestVersion)
    {
        if (Numbers(currentVersion) is not { } current || Numbers(latestVersion) is not { } latest)
            return 0;

        return Enumerable
            .Range(0, Math.Max(current.Count, latest.Count))
            .Select(index =>
                current.ElementAtOrDefault(index).CompareTo(latest.ElementAtOrDefault(index))
            )
            .FirstOrDefault(order => order != 0);
    }

    public void InitForceUpdate()
    {
        var latest = FirebaseManager.Instance.versionLatest;
        Log.Info($"{Application.Version}_{latest}");
        if (string.IsNullOrEmpty(latest) || CompareVersions(Application.Version, latest) >= 0)
            return;

        SetActive(true);
        Time.Scale = 0;
    }

    public void OnclickUpdate()
    {
        Device.OpenUrl($"market://details?id={Application.Identifier}");
        Application.Quit();
    }

    static List<int>? Numbers(string version)
    {
        var numbers = new List<int>();
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}
