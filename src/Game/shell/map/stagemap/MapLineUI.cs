namespace PellamGame;

/// <summary>A stretch of the path between two stages.</summary>
public sealed class MapLineUI(Image line, Node linePass) : Component
{
    public void SetLineState(bool highlight)
    {
        linePass.SetActive(highlight);
        line.Enabled = !highlight;
    }
}
