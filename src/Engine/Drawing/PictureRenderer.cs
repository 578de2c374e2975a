namespace PellamEngine;

/// <summary>A renderer that shows one sprite.</summary>
public abstract class PictureRenderer : Renderer
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    public bool Grey { get; set; }

    public bool Additive { get; set; }

    /// <summary>Shows only the picture's shape, in the renderer's colour.</summary>
    public bool Silhouette { get; set; }

    protected DrawStyle Style =>
        (Grey ? DrawStyle.Grey : 0) | (Additive ? DrawStyle.Additive : 0) | (Silhouette ? DrawStyle.Silhouette : 0);
}
