namespace PellamEngine;

/// <summary>The game's files: the assets folder beside the program or, in a checkout, the one above it.</summary>
[KeptBetweenRuns]
public static class Resources
{
    static readonly string[] TextFolders = ["data", "generated"];
    static readonly string[] TextEndings = [".json", ".txt"];

    public static string Root { get; } = FindRoot();

    /// <summary>A folder laid out as the assets folder whose data files stand in for the shipped ones; null for none.</summary>
    /// <remarks>A test puts damaged copies there, and leaves the shipped files as they are.</remarks>
    internal static string? TextOverlay { get; set; }

    /// <summary>The full path of a file in the assets folder.</summary>
    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static bool HasText(string path) => TextFile(path) != null;

    /// <summary>The file that holds the data at a path without ending; null when there is none.</summary>
    public static string? FileOf(string path) => TextFile(path);

    /// <summary>The data file at a path without ending, such as "Level/Level_1_1"; null when there is none.</summary>
    public static string? Text(string path) => TextFile(path) is { } file ? File.ReadAllText(file) : null;

    static string? TextFile(string path) =>
        (TextOverlay is { } overlay ? [overlay, Root] : new[] { Root })
            .SelectMany(root => TextFolders.SelectMany(folder => TextEndings.Select(ending => Path.Combine(root, folder, path + ending))))
            .FirstOrDefault(File.Exists);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
            {
                return assets;
            }
        }

        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }
}
