namespace Tests.Game.Content;

/// <summary>Names the file that holds a piece of data, and for a generated one the source that a developer edits.</summary>
static class ContentFiles
{
    static readonly (string Prefix, string Source)[] Generated =
    [
        ("Level/ListSkill", "data/design/BossSkills.json"),
        ("Level/", "data/design/Campaign.json"),
        ("ListAllLevel", "data/design/Campaign.json"),
        ("WeaponParts/", "data/design/WeaponParts.json"),
        (Languages.ColumnFolder, "text/"),
        ("Translations/", "text/"),
        (Languages.SheetPath, "text/"),
    ];

    /// <summary>Such as "data/gameEnemies.json", or "generated/Level/Level_1_1.txt, made from data/design/Campaign.json".</summary>
    public static string Of(string resource)
    {
        var file = Resources.FileOf(resource) is { } path ? Path.GetRelativePath(Resources.Root, path).Replace('\\', '/') : resource;
        var source = Array.Find(Generated, entry => resource.StartsWith(entry.Prefix, StringComparison.Ordinal)).Source;
        return file.StartsWith("generated/", StringComparison.Ordinal) && source != null ? $"{file}, made from {source}" : file;
    }
}
