/*
 * Pays for a win and queues the cells that show the pay. GrantRewards branches by kind of battle:
 * nothing for a trial, fixed amounts for the tutorial, the stage's own rewards otherwise. Each
 * grant passes its cell to Reveal, which appends it to listAnim, so the order of the grants is
 * also the order in which ShowPopupReward reveals them. One-time rewards depend on canClaimAllies,
 * so RecordWin must have run before.
 */
namespace PellamGame;

public sealed partial class PopupWinController
{
    const int TutorialCoins = 200;
    const int TutorialGems = 10;
    const float VipExperienceShare = 1;

    /// <summary>All cells start hidden.</summary>
    public ItemEndGameRewardUI[] listBonusRecipeUI = [], listMaterialsItemUI = [];
    public ItemEndGameRewardUI mainHeroUnlock = null!;
    public ItemBonusPackUI stagePrizeBonus = null!;
    public StagePrizeAssetData stagePrizeAssetData = null!;

    /// <summary>The cells in the order in which they are revealed.</summary>
    readonly List<Node> listAnim = [];

    static GameItemManager Grants => GameItemManager.GetInstance();

    void GrantRewards()
    {
        // Cleared before anything is paid, so that OnApplicationQuit does not pay a second time. A
        // trial clears it too, although it pays nothing.
        Battle.rewardsPending = false;
        if (Battle.isTrial)
        {
            return;
        }
        if (Battle.isTutorial)
        {
            GrantTutorialRewards();
        }
        else
        {
            GrantStageRewards();
        }
        Store.SavePlayerData();
        PlayerController.Refresh();
    }

    void GrantStageRewards()
    {
        CheckExp();
        // Sets coinBonus, which the report and the coin cell below both read, so it must come
        // before them.
        PayCoins(1, CurrencyDestination.UpgradingHero, CurrencySource.WinCampaign);
        ReportLevelEnd();
        Reveal(itemCoins, shown: coinBonus > 0);
        // Gems need three stars on the very first win. After a first win with two stars, a later
        // one with three gets 0, because canClaimAllies is false by then.
        PayGems(canClaimAllies && numbStar == 3 ? Level.GetBonusGem(1) : 0);

        // The opening has already moved the player on.
        if (Level.zoneId >= Player.zoneID)
        {
            Stages.curZonePlay = Player.zoneID;
        }
        Store.SaveCompleteStage(StageNumber);

        if (canClaimAllies)
        {
            TopUserManager.GetInstance().CheckTopStar();
            GrantRecipes();
        }
        // Zip stops at the shorter side, so a drop without a cell would never reach ClaimItem; the
        // stage's list must fit the cells that WinPopupLayout builds.
        foreach (var (drop, cell) in Level.GetListBonusMaterial(numbStar, Level).Zip(listMaterialsItemUI))
        {
            cell.ClaimItem(drop);
            Reveal(cell);
        }
        if (canClaimAllies && Level.unlockAlliesID >= 1)
        {
            GrantHero(Level.unlockAlliesID, mainHeroUnlock);
        }
        // PayExperience has switched this cell on only for a gain above zero. Passing its own
        // state on keeps a "+0" hidden, even though 1 point is still paid.
        Reveal(itemEXP, shown: itemEXP.Node.ActiveSelf);
        if (canClaimAllies)
        {
            ArmLesson();
            GrantStagePrize();
        }
    }

    void GrantTutorialRewards()
    {
        Player.Tutorial = 0;
        // Set directly instead of through PayCoins, so neither coins collected in the battle nor a
        // VIP's extra are added.
        coinBonus = TutorialCoins;
        Player.IncreaseMoney(coinBonus, CurrencyDestination.UpgradingHero);
        Reports.EarnGold(CurrencySource.WinCampaign, coinBonus);
        itemCoins.ShowAmount(coinBonus);
        Reveal(itemCoins);
        PayGems(TutorialGems);
        // The heroes borrow the recipe cells, so the starting team must not be larger than that
        // array.
        foreach (var (index, heroId) in GameConstant.StartingTeam.Index())
        {
            GrantHero(heroId, listBonusRecipeUI[index]);
        }
        Hub.ResetDataStart();
    }

    /// <summary>
    /// PayExperience doubles this sum. With exp_min 5 and a draw of 12 the cell shows +34, and a
    /// VIP, whose share here is 1, receives 68.
    /// </summary>
    void CheckExp() => PayExperience(Level.exp_min + DrawStarExperience(), VipExperienceShare);

    /// <summary>
    /// The ranges adjoin, each star's starting where the one below ends, so more stars do not draw
    /// less.
    /// </summary>
    int DrawStarExperience() => numbStar switch
    {
        3 => Rng.Range(Level.exp_2, Level.exp_3),
        2 => Rng.Range(Level.exp_1, Level.exp_2),
        _ => Rng.Range(0, Level.exp_1),
    };

    void PayGems(int gems)
    {
        Player.IncreaseDiamond(gems, CurrencyDestination.UpgradingHero);
        Reports.EarnCash(CurrencySource.WinCampaign, gems);
        itemGems.ShowAmount(gems);
        Reveal(itemGems, shown: gems > 0);
    }

    void GrantRecipes()
    {
        foreach (var (drop, cell) in Level.GetBonusRecipe().Zip(listBonusRecipeUI))
        {
            // A negative count is claimed as one recipe; zero is left as it is.
            if (drop.numbRecipe < 0)
            {
                drop.numbRecipe = 1;
            }
            cell.ClaimRecipe(drop);
            Reveal(cell);
        }
    }

    void GrantHero(int heroId, ItemEndGameRewardUI cell)
    {
        Grants.UnlockMainHero(heroId);
        cell.ShowHeroDetail(Hub.GetMainHeroWithId(heroId)!);
        Reveal(cell);
    }

    /// <summary>Each of the first three stages is followed by a lesson on the home screen.</summary>
    static void ArmLesson()
    {
        switch (StageNumber)
        {
            case 1:
                TutorialHelper.UpdateHero_Enable();
                break;
            case 2:
                TutorialHelper.Craft_Enable();
                break;
            case 3:
                TutorialHelper.EquipAlly_Enable();
                break;
        }
    }

    void GrantStagePrize()
    {
        // A VIP prize is skipped for other players. As this runs only on a first win, winning the
        // stage again later does not bring it back.
        if (stagePrizeAssetData.GetStageInZoneAndID(Level.zoneId, Level.id) is not { } prize || (prize.vipPrize && !IsVip))
        {
            return;
        }
        stagePrizeBonus.SetBonusItem(prize.listBonusItem[0]);
        Grants.ClaimLevelBonusItem(prize.listBonusItem[0]);
        stagePrizeBonus.ShowLockObj(prize.vipPrize);
        Reveal(stagePrizeBonus);
    }

    /// <summary>Gives a cell its place, unseen until its turn comes.</summary>
    void Reveal(Node cell, bool shown = true)
    {
        // Hidden cells join the list as well, so its count tells whether rewards were handled, not
        // how many are visible.
        cell.SetActive(shown);
        cell.Alpha = 0;
        listAnim.Add(cell);
    }

    IEnumerator ShowPopupReward()
    {
        // Only a trial leaves the list empty, and then the whole well stays hidden.
        rewardObj.SetActive(listAnim.Count > 0);
        yield return ShowRewardAnim(listAnim);
        // Showing the bar also starts its count: the routine begun in PayExperience waits until
        // the bar's node is active.
        UserLevelObj.SetActive(Battle.IsCampaign);
        yield return Wait.Seconds(0.3f);
        lblRank.SetActive(true);
        yield return Wait.Seconds(0.3f);
    }
}
