/*
 * Claims what the game gives away, by opening the page that holds a gift and then calling its
 * claim action. CollectGifts starts with what waits on the home screen and ends with
 * CollectRewards, which goes through boxes, spins, quests, events and the star pass in turn. Time
 * is let pass between steps, so that one page or opening is done before the next is asked for.
 */
namespace PellamDev;

// Everything that is free for the taking.
public sealed partial class CampaignPlayer
{
    /// <summary>
    /// Time allowed for a claimed gift to be opened and shown.
    /// </summary>
    const float OpeningSeconds = 8;

    /// <summary>What waits on the home screen.</summary>
    void CollectGifts()
    {
        Pass(2);
        // The offline coins may not be there, and then this step is skipped. Claiming takes two
        // steps: the first here, the second on the claim's own page.
        if (Scenes.Find<OfflineCoinManager>() is { } offline)
        {
            offline.ClaimCoinOffline();
            game.Get<OfflineCoinsClaim>().ClaimCoinsAction();
        }

        if (LoginGifts.CalendarWaits)
        {
            ShowGifts<NewDailyGiftUI>().ClaimDailyGift();
            Pass(OpeningSeconds);
        }

        if (LoginGifts.SevenDayWaits)
        {
            ShowGifts<Popup7DayBonusUI>().ClaimAction();
            Pass(OpeningSeconds);
        }

        CollectRewards();
    }

    /// <summary>
    /// Both kinds of login gift are reached through the same popup, and T picks the page wanted
    /// from it.
    /// </summary>
    T ShowGifts<T>() where T : GiftPage
    {
        HomeController.instance!.ShowPopupDailyGift();
        Pass(1);
        return game.Get<T>();
    }

    /// <summary>What play has earned: the free boxes and spins, the quests, the day's events and the star pass.</summary>
    void CollectRewards()
    {
        OpenFreeBoxes();
        OpenTab(GameTabbar.Tabbar.Fight);
        var tab = game.Get<FightTabController>();
        if (tab.luckySpin.ActiveSelf)
        {
            Spin(tab);
        }

        tab.ShowPopupMission();
        // The quests are searched again after each one, so the loop ends when none waits, and one
        // that starts waiting meanwhile is taken too.
        while (Scenes.FindAll<QuestCell>().FirstOrDefault(quest => quest.IsWaiting) is { } met)
        {
            met.Act();
            Pass(1);
        }

        tab.ShowPopupEvents();
        Pass(1);
        // The list is fixed before the first claim, as claiming can change which cells show a
        // button.
        foreach (var task in Scenes.FindAll<EventCell>().Where(cell => cell.btnClaim.Node.ActiveSelf).ToList())
        {
            task.ClaimEventAction();
            Pass(OpeningSeconds);
        }

        tab.ShowPopupStarReward();
        Pass(1);
        // The pattern only gives the page a name; whether to claim depends on a tier that shows as
        // claimable. One call then claims for the list.
        if (game.Get<BattlePassDetailUI>() is var pass && pass.listBattlePassCell.Exists(tier => tier.canClaimOBj.ActiveSelf))
        {
            pass.ClaimListItem();
            Pass(OpeningSeconds);
        }
    }

    void OpenFreeBoxes()
    {
        OpenTab(GameTabbar.Tabbar.Shop);
        var givingFree = Scenes.FindAll<LootBoxItemUI>().Where(cell => cell.curLootboxType is LootBoxType.Coins or LootBoxType.Gem);
        // Fixed as a list before any box is opened, so that opening one does not disturb the
        // search for the others.
        foreach (var box in givingFree.Where(cell => cell.canOpen).ToList())
        {
            box.OpenFreeLootBox();
            Pass(OpeningSeconds);
            // The reward's popup is closed before the next box is opened.
            game.Get<PopupLootBoxInfo>().ClosePopupReward();
            Pass(1);
        }
    }

    void Spin(FightTabController tab)
    {
        tab.LuckySpinAction();
        Pass(1);
        var wheel = game.Get<LuckySpinWheel>();
        // Spins for as long as the free button stays up, which covers more than one free spin.
        while (wheel.btnFreeSpin.Node.ActiveSelf)
        {
            wheel.SpinFreeAction();
            Pass(OpeningSeconds);
        }

        wheel.ClosePopup();
    }
}
