/*
 * Records a won boss hunt, pays its prizes and reveals them step by step. ShowPopupWin stores the
 * win first and then starts Present, which lands the stars, calls Pay, and shows the rewards, the
 * rank and time, and at last the buttons. Between the win and Pay, Battle.rewardsPending marks
 * prizes that are still owed, and OnApplicationQuit pays them if the game closes in that time. Pay
 * also fills the reward cells, so it has to run before they are shown.
 */
namespace PellamGame.UI;

/// <summary>A boss hunt's win screen: it opens the next star, then reveals the stars, the prizes and the way back.</summary>
public sealed class PopupWinBossHunterUI : BattleResultScreen
{
    const int LeastExpPerLevel = 15, MostExpPerLevel = 25, BaseExp = 10;

    public Animator[] listStar = [];
    public Node rewardObj = null!, buttonObj = null!, timeplayObj = null!;

    /// <summary>Starts with one cell, of which the others are copies.</summary>
    public List<ItemBonusPackUI> listBonusItem = [];

    public PopupWinStatus curPopupStatus;

    BossHunterModel curBossHunter = null!;

    protected override string VideoPlacement => "boss_win";

    public override void ShowResult() => ShowPopupWin();

    public void ShowPopupWin()
    {
        curBossHunter = BossHunterManager.GetInstance().curBossHunter;
        RecordWin();

        // The boss's death has just been counted, for the day's events too.
        Store.SaveGameStats();
        Battle.rewardsPending = true;
        SaveHold.While(this, () => Battle.rewardsPending);
        lblTimePlay.Say("seconds_spaced", (int)Battle.timePlay);
        lblRank.Text = TopUserManager.GetInstance().CheckTopOnWinBoss(curBossHunter);
        Music.Volume = MusicVolume;
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin);
        StartRoutine(Present());
    }

    public void HomeAction() => Battle.LeaveFor(SceneNames.BossSelection);

    protected override void ClaimX2Coins()
    {
        // Hidden before the coins are paid, so the button cannot be pressed for a second doubling.
        btnX2Coins.SetActive(false);
        Log.Info("The ad was successfully shown.");
        Prefs.SetInt("AdsDailyGift", 0);
        PayCoinsAgain("x2CoinsOnWin");
        RewardScreens.FlyCurrency(coinBonus, 0, itemCoins);
    }

    // The star is beaten already, so its prizes would never come again.
    protected override void OnApplicationQuit()
    {
        if (Battle.rewardsPending)
        {
            Pay();
        }
    }

    void RecordWin()
    {
        var (tally, progress) = (curBossHunter.Tally, curBossHunter.Progress);
        tally.win++;
        tally.numbPlay++;
        progress.curBossBlood = 0;
        // Only a win at the stored star or above opens the next one: with star 4 stored, a win at
        // 4 makes it 5, while a repeat of star 2 leaves it at 4.
        if (curBossHunter.curLevel >= progress.star)
        {
            progress.star++;
        }

        BossHunterManager.GetInstance().UpgradeBossDBModel(tally);
        BossHunterManager.GetInstance().UpgradeBossDetailModel(progress);
    }

    IEnumerator Present()
    {
        Array.ForEach([rewardObj, buttonObj, timeplayObj, lblRank.Node], part => part.SetActive(false));
        curPopupStatus = PopupWinStatus.showStar;
        yield return LandStars(listStar);

        curPopupStatus = PopupWinStatus.showReward;
        Pay();
        rewardObj.SetActive(true);
        // Collected after Pay, because ShowPrizes may have added cells to listBonusItem; a list
        // made earlier would miss them and they would not be faded in with the rest.
        Node[] cells = [itemCoins, itemGems, itemEXP, .. listBonusItem.Select(cell => cell.Node)];
        Array.ForEach(cells, cell => cell.Alpha = 0);
        yield return ShowRewardAnim(cells);
        yield return Wait.Seconds(0.3f);
        lblRank.SetActive(true);
        timeplayObj.SetActive(true);
        yield return Wait.Seconds(0.3f);

        curPopupStatus = PopupWinStatus.showButton;
        buttonObj.SetActive(true);
    }

    void Pay()
    {
        var star = curBossHunter.Star;
        // Cleared before anything is paid, so that quitting later does not pay again, and so that
        // the condition given to SaveHold has ended by the time SavePlayerData runs.
        Battle.rewardsPending = false;
        iconVip.SetActive(IsVip);
        PayMoney(star);
        PayExperience(star.bossLevel);
        curBossHunter.ShowPrizes(listBonusItem);
        star.listBonusItem.ForEach(prize => GameItemManager.GetInstance().ClaimLevelBonusItem(prize));
        Store.SavePlayerData();
        PlayerController.Refresh();
        btnX2Coins.Interactable = MPHelper.checkInternetAvail();
    }

    void PayMoney(BossModel star)
    {
        // A VIP gets half as much again, so 200 coins become 300. The sum is kept in coinBonus,
        // which ClaimX2Coins uses for its flying coins.
        coinBonus = IsVip ? Amounts.Add(star.coinRefund, star.coinRefund / 2) : star.coinRefund;
        itemCoins.SetActive(coinBonus > 0);
        itemCoins.ShowAmount(coinBonus);
        Player.IncreaseMoney(coinBonus, CurrencyDestination.UpgradingHero);
        Reports.EarnGold(CurrencySource.WinCampaign, coinBonus);

        itemGems.SetActive(star.gemRefund > 0);
        itemGems.ShowAmount(star.gemRefund);
        Player.IncreaseDiamond(star.gemRefund, CurrencyDestination.UpgradingHero);
        Reports.EarnCash(CurrencySource.WinCampaign, star.gemRefund);
    }

    // The cell does not show a VIP's double share.
    void PayExperience(int bossLevel)
    {
        // The range grows with the star's bossLevel: level 4 draws between 60 and 100 and adds 10,
        // which gives 70 to 110. The VIP doubling comes after this, on the amount paid.
        var exp = Rng.Range(LeastExpPerLevel * bossLevel, MostExpPerLevel * bossLevel) + BaseExp;
        itemEXP.SetActive(true);
        itemEXP.lblNumb.Text = $"+{exp}";
        Player.IncreaseEXP(IsVip ? 2 * exp : exp, CurrencyDestination.Others);
    }
}
