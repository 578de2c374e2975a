/*
 * Holds the offers and carries a purchase up to the player's consent. Enabling the component
 * scales the amounts to the player's zone and writes them to the displays. A button then calls one
 * of the exchange methods, which checks the gems, asks for confirmation and leaves payment and
 * delivery to GemExchange.
 */
namespace PellamGame;

/// <summary>Sells coins, stamina and raid tickets for gems.</summary>
public sealed class ExchangeGame : Component
{
    /// <summary>The index for which <see cref="ExchangeCoins"/> pays a tester a fortune. No button is bound to it.</summary>
    public const int FreeExchange = -1;

    const int StaminaPerZone = 100;

    public int stamina = StaminaPerZone;
    public int staminaGem = 50;
    public int raidTicket = 10;
    public int raidTicketGem = 30;
    public int[] coins = [2000, 20000, 200000];
    public int[] coinsGems = [10, 100, 1000];
    public ExchangeItemUI staminaUI = null!;
    public ExchangeItemUI raidTicketUI = null!;
    public ExchangeItemUI[] coinsUI = [];

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public void ExchangeStamina()
    {
        // Fullness is tested first, so a player at the limit gets that alert alone, whatever their
        // gems.
        if (!GemExchange.RefuseFullStamina() && CanPay(staminaGem))
        {
            StoreScreens.Confirm(Translation.Format("buy_stamina_msg", stamina, staminaGem), "buy",
                () => GemExchange.ForStamina(stamina, staminaGem, staminaUI));
        }
    }

    public void ExchangeRaidTicket()
    {
        if (CanPay(raidTicketGem))
        {
            StoreScreens.Confirm(Translation.Format("buy_raid_ticket_msg", raidTicket, raidTicketGem), "buy",
                () => GemExchange.ForRaidTickets(raidTicket, raidTicketGem, raidTicketUI));
        }
    }

    public void ExchangeCoins(int index)
    {
        if (index == FreeExchange)
        {
            PayTester();
        }
        else if (CanPay(coinsGems[index]))
        {
            // Both are fixed before the question is asked, so the player receives and pays just
            // what the question named.
            var (amount, price) = (CoinsOf(index), coinsGems[index]);
            StoreScreens.Confirm(Translation.Format("buy_coins_msg", amount, price), "buy",
                () => GemExchange.ForCoins(amount, price, coinsUI[index]));
        }
    }

    protected override void OnEnable()
    {
        // Replaces the field's starting value each time the component is enabled, so progress to a
        // new zone is picked up: zone 4 sells 400.
        stamina = StaminaPerZone * Player.zoneID;
        staminaUI.SetExchangeData(stamina, staminaGem);
        raidTicketUI.SetExchangeData(raidTicket, raidTicketGem);
        foreach (var (index, display) in coinsUI.Index())
        {
            // The arrays coinsUI, coins and coinsGems are matched by index, so a new lot needs an
            // entry in each.
            display.SetExchangeData(CoinsOf(index), coinsGems[index]);
        }
    }

    static bool CanPay(int gems)
    {
        // Also shows the alert when it refuses, so callers need not. A balance equal to the price
        // is enough.
        if (Player.diamond < gems)
        {
            MainController.GetInstance().ShowAlertNoGem();
        }

        return Player.diamond >= gems;
    }

    static void PayTester()
    {
        const int Gems = 1000, Coins = 100_000, Stamina = 20_000;
        Player.IncreaseDiamond(Gems, CurrencyDestination.Others);
        Player.IncreaseMoney(Coins, CurrencyDestination.Others);
        Player.stamina = Amounts.Add(Player.stamina, Stamina);
        StoreScreens.FlyCurrency(Coins, Gems, Stamina, 0, null);
        StoreScreens.SaveBalances();
    }

    /// <summary>
    /// Zone 1 sells the base amount, and from zone 2 the factor is the zone plus one: the 20000 lot
    /// gives 60000 in zone 2 and 80000 in zone 3.
    /// </summary>
    int CoinsOf(int index) => coins[index] * (Player.zoneID > 1 ? Player.zoneID + 1 : 1);
}
