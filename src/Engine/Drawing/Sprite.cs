namespace PellamEngine;

/// <summary>A picture by path. It is only a handle: nothing is read or rasterised until it is measured or drawn.</summary>
[KeptBetweenRuns]
public sealed class Sprite
{
    static readonly Dictionary<string, Sprite?> ByPath = [];

    Sprite(string path) => Path = path;

    public string Path { get; }

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size => new(100, 100);

    /// <summary>The picture at a path such as "icons/coin" or "sheet+name"; null when there is none.</summary>
    public static Sprite? Find(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (!ByPath.TryGetValue(path, out var sprite))
        {
            ByPath[path] = sprite = File.Exists(Resources.PathOf($"art/{path.Replace('+', '/')}.svg")) ? new Sprite(path) : null;
        }

        return sprite;
    }
}
