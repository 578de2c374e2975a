namespace PellamGame;

/// <summary>The day's free coin boxes or gem boxes, as the player record keeps them.</summary>
public readonly record struct FreeBoxes(bool OfCoins)
{
    public const int CoinCooldown = 300;
    public const int GemCooldown = 600;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public int Left => OfCoins ? Player.coinLootBox : Player.gemLootBox;

    public int Cooldown => OfCoins ? CoinCooldown : GemCooldown;

    /// <summary>The seconds still to wait of <paramref name="cooldown"/>; a clock set back does not lengthen it.</summary>
    public float SecondsLeft(int cooldown) =>
        StoredTime.Read(OfCoins ? Player.timeCoinLootBoxOpen : Player.timeGemLootBoxOpen) is { } opened
            ? (float)Math.Clamp(cooldown - (Clock.Now - opened).TotalSeconds, 0, cooldown)
            : 0;

    public void UseOne()
    {
        var now = StoredTime.Write(Clock.Now);
        if (OfCoins)
        {
            (Player.coinLootBox, Player.timeCoinLootBoxOpen) = (Player.coinLootBox - 1, now);
        }
        else
        {
            (Player.gemLootBox, Player.timeGemLootBoxOpen) = (Player.gemLootBox - 1, now);
        }

        PlayerManager.GetInstance().SavePlayerData();
    }
}
