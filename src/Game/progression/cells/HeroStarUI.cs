namespace PellamGame;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class HeroStarUI(Node[] litStars) : Component
{
    public void SetStar(int numbStar) => HeroDisplay.ShowStars(litStars, numbStar);
}
