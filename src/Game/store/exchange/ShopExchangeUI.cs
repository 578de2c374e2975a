namespace PellamGame;

/// <summary>The exchange popup, which puts the section asked for first.</summary>
public sealed class ShopExchangeUI : Component
{
    public const int MaterialTab = 1, CoinTab = 2, GemTab = 3;

    public Node gemExchange = null!;
    public Node coinsExchange = null!;
    public Node materialExchange = null!;

    public void ShowShop(int tabSelect) => (tabSelect switch
    {
        GemTab => gemExchange,
        CoinTab => coinsExchange,
        MaterialTab => materialExchange,
        _ => null,
    })?.MoveToBack();
}
