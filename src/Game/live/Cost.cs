namespace PellamGame;

/// <summary>A price in either coins or gems.</summary>
public readonly record struct Cost(int Amount, bool InGems)
{
    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Of a pair of prices, the one in gems holds unless it is missing.</summary>
    public static Cost Either(int coins, int gems) => gems < 1 ? new(coins, InGems: false) : new(gems, InGems: true);

    public static Cost Gems(int amount) => new(amount, InGems: true);

    /// <summary>Whether the player has enough; when not, the player is told so.</summary>
    public bool CheckBalance() => InGems ? Afford.Gems(Amount) : Afford.Coins(Amount);

    /// <summary>Spends it, saves the player record and refreshes the currency bar.</summary>
    public void Pay(CurrencyDestination destination)
    {
        if (InGems)
        {
            Player.DecreaseDiamond(Amount, destination);
        }
        else
        {
            Player.DecreaseMoney(Amount, destination);
        }

        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Refresh();
    }
}
