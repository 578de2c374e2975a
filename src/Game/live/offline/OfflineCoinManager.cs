/*
 * Works out once, at start, what the time away has earned, and shows the offer only if there is a
 * rate to pay. A click passes the rate and the minutes on to the popup, and nothing is paid here.
 */
namespace PellamGame;

/// <summary>The home screen's offer of the coins earned while the game was closed.</summary>
public sealed class OfflineCoinManager : Component
{
    public const int MostMinutes = 360;
    const int TutorialDone = 9;

    public Label lblCoins = null!;

    /// <summary>Coins per minute.</summary>
    public int bonusCoins;
    public int offLineminutes;

    public void ClaimCoinOffline() => GamePopupController.instance?.ShowPoppupOfflieConInfo(bonusCoins, offLineminutes);

    protected override void OnStart()
    {
        if (!RemoteSettingSaveGame.GetInstance().showOfflineCoins)
        {
            SetActive(false);
            return;
        }

        var player = GameDataManager.GetInstance().playerData._playerdata;
        // With 500 stored minutes and a GetCoinOffline of 21, the minutes are capped at 360, the
        // rate is 21 / 2 = 10, and the offer reads 3600.
        offLineminutes = Math.Min(Prefs.GetInt(DailyKeys.OfflineMinutes), MostMinutes);
        if (offLineminutes < 1 || player.Tutorial < TutorialDone)
        {
            Prefs.SetInt(DailyKeys.OfflineMinutes, 0);
        }
        else if (Earns(player))
        {
            bonusCoins = player.GetCoinOffline() / 2;
        }
        lblCoins.Text = MPHelper.FormatGameMoney(bonusCoins * offLineminutes);
        // The rate stays 0 on the branches that earn nothing, and that hides the offer.
        SetActive(bonusCoins > 0);
    }

    /// <summary>Earning begins at the first zone's last stage.</summary>
    static bool Earns(PlayerDataModel player) =>
        player.zoneID <= GameConstant.maxZoneID
            && GameConstant.StageIndex(player.zoneID, player.stageID) >= GameConstant.StagesPerZone;
}
