namespace PellamGame;

/// <summary>An amount of coins, gems or raid tickets that a screen hands over.</summary>
public readonly record struct CurrencyPrize(int Coins = 0, int Gems = 0, int RaidTickets = 0)
{
    /// <summary>Adds it to the balances, saves them, and flies its icons to the currency bar.</summary>
    public void Pay(Node? from, string vipText = "")
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        player.IncreaseMoney(Coins, CurrencyDestination.Ingame);
        player.IncreaseDiamond(Gems, CurrencyDestination.Ingame);
        player.raidTicket = Amounts.Add(player.raidTicket, RaidTickets);
        PlayerController.Refresh();
        PlayerManager.GetInstance().SavePlayerData();
        MainController.GetInstance().ShowPopupAddMoney(Coins, Gems, 0, RaidTickets, vipText, from);
    }
}
