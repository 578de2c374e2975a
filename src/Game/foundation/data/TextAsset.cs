namespace PellamGame;

/// <summary>A data file that ships with the game, read when its text is asked for.</summary>
public sealed record TextAsset(string name)
{
    public string text => Resources.Text(name);
}
