namespace Vexlor.Engine;

/// <summary>The authored text files, by their path below <c>assets/</c>. Safe from any thread.</summary>
public static class AssetFiles
{
    /// <summary>Beside a published game, or else in the checkout above the build's output.</summary>
    public static string Root { get; } = FindRoot();

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) =>
        Exists(path)
            ? File.ReadAllText(FullPath(path))
            : throw new ContentException(path, 0, "there is no such file");

    /// <summary>Every matching file in a folder and below it, in a fixed order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern)
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    static string FullPath(string path) => Path.Combine(Root, path);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }
}
