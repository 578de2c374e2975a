namespace PellamGame;

/// <summary>A hero's figure for a screen. It stands on its node's origin.</summary>
public static class HeroFigureLayout
{
    public static HeroOutGameUI Build(float height)
    {
        var rig = new Node("Rig").Add(new Rig { FitHeight = height });
        return Box(0, 0, rig).Named("Figure").Add(new HeroOutGameUI { _skeletonGraphic = rig });
    }
}
