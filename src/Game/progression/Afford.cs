namespace PellamGame;

/// <summary>Tests a price against what the player holds, and opens the matching alert when it is too high.</summary>
public static class Afford
{
    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public static bool Coins(double price)
    {
        if (price > Player.money)
        {
            MainController.GetInstance().ShowAlertNoCoins("", "Not enough coin to upgrade");
            return false;
        }

        return true;
    }

    public static bool Gems(int price)
    {
        if (price > Player.diamond)
        {
            MainController.GetInstance().ShowAlertNoGem("", "Not enough gem to upgrade");
            return false;
        }

        return true;
    }
}
