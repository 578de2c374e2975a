namespace PellamEngine;

/// <summary>One artwork at one density and in one style, and where its pixels lie once it has some.</summary>
internal sealed class AtlasEntry(Artwork art, float density, DrawStyle style)
{
    Vector2 lowerLeft;
    Vector2 span;

    public Artwork Art => art;

    public float Density => density;

    public DrawStyle Style => style;

    public AtlasPage? Page { get; private set; }

    public PixelRegion Region { get; private set; }

    /// <inheritdoc cref="Raster.Area"/>
    public Rect Area { get; set; }

    /// <summary>The last frame in which it was drawn or wanted.</summary>
    public int LastFrame { get; set; }

    /// <summary>The frame since which it has been wanted without a break.</summary>
    public int WantedSince { get; set; }

    /// <summary>It waits to be rasterised, or could not be.</summary>
    public bool Requested { get; set; }

    /// <summary>From a point of the picture, (0, 0) to (1, 1) with y up, to a point of the page.</summary>
    public Vector2 OnPage(Vector2 uv) => lowerLeft + uv * span;

    public void MoveTo(AtlasPage page, PixelRegion region)
    {
        (Page, Region) = (page, region);
        var pageSize = new Vector2(page.Width, page.Height);
        lowerLeft = new Vector2(region.X, region.Y + region.Height) / pageSize;
        span = new Vector2(region.Width, -region.Height) / pageSize;
    }
}
