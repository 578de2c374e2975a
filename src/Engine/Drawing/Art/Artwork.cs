namespace PellamEngine;

/// <summary>Something that can be turned into pixels at any density: a drawing, a bitmap or a glyph.</summary>
internal abstract class Artwork
{
    /// <summary>In canvas pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The versions of it that the atlas holds or has been asked for.</summary>
    public List<AtlasEntry> Entries { get; } = [];

    /// <summary>The density above which it gains no detail.</summary>
    public virtual float MaxDensity => float.MaxValue;

    /// <summary>Pixels at <paramref name="density"/> to a canvas pixel. Called on several threads at once.</summary>
    public abstract Raster Rasterise(float density);
}
