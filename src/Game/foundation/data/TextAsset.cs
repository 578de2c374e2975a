namespace PellamGame;

/// <summary>A data file that ships with the game, by the path that <see cref="FileUtils"/> loads it from.</summary>
public sealed record TextAsset(string name);
