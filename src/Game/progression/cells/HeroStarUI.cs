namespace PellamGame;

/// <summary>A row of stars, each a child that carries a toggle.</summary>
public sealed class HeroStarUI : Component
{
    public void SetStar(int numbStar)
    {
        foreach (var (index, star) in Node.Children.Index())
        {
            star.Get<Toggle>()?.IsOn = index < numbStar;
        }
    }
}
