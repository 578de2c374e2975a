/*
 * Grants what the chosen slot of either wheel pays. startWheel calls PaySlot or PayGoldenSlot, and
 * Pay passes the prize to the method for its kind. That method gives the prize at once and returns
 * an Action that just shows it, which finishWheel runs when the wheel stops. Keep grants out of
 * the returned Action, or a prize is lost if the game stops while the wheel turns.
 */
namespace PellamGame;

// What the slots of the two wheels pay.
public sealed partial class LuckySpinWheel
{
    const int FirstHeroOnOffer = 7, LastHeroOnOffer = 13, HeroDraws = 11;
    const int BigWinSlot = 8;

    // Each is the first of three packs, one for each class of hero.
    const int FirstPackIds = 43, SecondPackIds = 40;

    /// <summary>
    /// The hero on offer, drawn by CheckPrizeLuckySpin. The picture and the payout both use it, so
    /// a new draw must also change the picture.
    /// </summary>
    public int heroUnlockSlot3 = 5;

    /// <summary>The operators' factor for this kind of player. The draw does not depend on it.</summary>
    public float remoteConfigPrize = 1;

    public Image imgHero = null!;
    public List<Label> lblRecipeLevel = [];

    // Only the golden wheel has these.
    public Node popupClaim = null!;
    public List<ItemBonusPackUI> listItemBonusClaim = [];

    static GameItemManager Rewards => GameItemManager.GetInstance();

    /// <summary>
    /// The division drops the remainder: zones 0 and 1 give 3, zones 2 and 3 give 4, and from zone
    /// 6 on it stays at 6.
    /// </summary>
    public static int RecipeLevel(int zone) => Math.Min(3 + zone / 2, 6);

    /// <summary>Shows what a recipe slot pays.</summary>
    public void ShowRecipeDetail(int craftType)
    {
        // A won recipe is shown through here too, which works because finishWheel clears isWheel
        // before it runs the show.
        if (!isWheel)
        {
            Root.ShowPopupRecipe(RecipeOf(craftType));
        }
    }

    /// <summary>
    /// Used for the detail popup and for the grant, so both name the same level for the player's
    /// current zone.
    /// </summary>
    static LevelBonusItemModel RecipeOf(int craftType) => new()
    {
        bonusItemTypes = BonusItemType.Recipe,
        bonusValue = RecipeLevel(Player.zoneID),
        numbBonus = 1,
        extendValue = craftType,
    };

    /// <summary>Grants coins, gems or stamina, and returns their flight to the bar.</summary>
    static Action PayCurrency(int coins = 0, int gems = 0, int stamina = 0)
    {
        Player.IncreaseMoney(coins, CurrencyDestination.Ingame);
        Player.IncreaseDiamond(gems, CurrencyDestination.Ingame);
        FireBaseReportManager.GetInstance().EarnGold(CurrencySource.LuckySpin, coins);

        // The gain stops at the refill limit, but what the player holds above it stays.
        Player.stamina = Math.Max(Player.stamina, Math.Min(Amounts.Add(Player.stamina, stamina), GameConstant.maxStamina));
        PlayerManager.GetInstance().SavePlayerData();
        return () => Root.ShowPopupAddMoney(coins, gems, stamina, 0, "", null);
    }

    /// <summary>
    /// The box is opened now and its prizes are kept for the popup, which shows them without
    /// drawing again. The id must be a known box.
    /// </summary>
    static Action OpenBox(int boxId)
    {
        var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(boxId)!;
        var prizes = PopupOpenTreasuare.OpenUnseen(box, 1);
        return () => PopupOpenTreasuare.ShowOpened(box, prizes);
    }

    void CheckPrizeLuckySpin()
    {
        remoteConfigPrize = UserDetailManager.GetInstance().GetLuckySpinValue();
        // Draws until it meets a hero the player does not have, 11 times at most. The limit ends
        // the loop for a player who has all seven, ids 7 to 13; the last one drawn is then offered
        // anyway.
        var draws = 0;
        do
        {
            heroUnlockSlot3 = Rng.Range(FirstHeroOnOffer, LastHeroOnOffer + 1);
        }
        while (++draws < HeroDraws && PlayerManager.GetInstance().GetMainHeroWithID(heroUnlockSlot3) != null);

        // Hero ids start at 1 and the list at 0.
        imgHero.Sprite = GamePrefabsManager.instance.listImgItemMainHero[heroUnlockSlot3 - 1];
        var recipeLevel = RecipeLevel(Player.zoneID);
        lblRecipeLevel.ForEach(label => label.Say("Lv_dot", recipeLevel));
    }

    Action PaySlot()
    {
        if (_curSpinItem == BigWinSlot)
        {
            Prefs.SetInt("player_happy", 1);
        }

        return Pay(SpinPrize.Normal[_curSpinItem]);
    }

    /// <summary>
    /// The remainder is 0, 1 or 2 and picks one of three packs: a draw of 14 gives 2, so pack 45 of
    /// the first kind or 42 of the second. The jackpot uses one choice for both, which keeps them
    /// to the same class of hero.
    /// </summary>
    Action PayGoldenSlot() => Pay(SpinPrize.Golden[_curSpinItem], packChoice: Rng.Range(1, 20) % 3);

    /// <summary>Grants a slot's prize and returns what shows it once the wheel has stopped.</summary>
    Action Pay(SpinPrize prize, int packChoice = 0) => prize.Kind switch
    {
        SpinPrizeKind.Coins => PayCurrency(coins: prize.Amount),
        SpinPrizeKind.Gems => PayCurrency(gems: prize.Amount),
        SpinPrizeKind.Stamina => PayCurrency(stamina: prize.Amount),
        SpinPrizeKind.Material => PayMaterial(prize.Id, prize.Amount),
        SpinPrizeKind.Recipe => PayRecipe(prize.Id),
        SpinPrizeKind.Hero => PayHero(heroUnlockSlot3),
        SpinPrizeKind.BossTicket => PayBossPlay(),
        SpinPrizeKind.FirstPack => PayPacks(FirstPackIds + packChoice),
        SpinPrizeKind.SecondPack => PayPacks(SecondPackIds + packChoice),
        SpinPrizeKind.Box => OpenBox(prize.Id),
        SpinPrizeKind.Jackpot => Together(
            PayCurrency(SpinPrize.JackpotCoins, SpinPrize.JackpotGems),
            OpenBox(SpinPrize.GoldenBoxId),
            OpenBox(SpinPrize.GoldenBoxId),
            PayPacks(FirstPackIds + packChoice, SecondPackIds + packChoice)),
        _ => throw new ArgumentOutOfRangeException(nameof(prize), prize.Kind, null),
    };

    /// <summary>
    /// The arguments are evaluated before the call, so all the grants are done by then; the shows
    /// run later in the same order.
    /// </summary>
    static Action Together(params Action[] shows) => () => Array.ForEach(shows, show => show());

    static Action PayMaterial(int materialId, int amount)
    {
        // With show off, the reward screen is left to the returned Action, after the wheel has
        // stopped.
        Rewards.ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.Material, itemID = materialId, numbItems = amount }, show: false);
        return () => RewardScreens.ShowItem(GameDataManager.GetInstance().GetItemWithId(materialId)!);
    }

    Action PayRecipe(int craftType)
    {
        Rewards.ClaimLevelBonusItem(RecipeOf(craftType));
        return () => ShowRecipeDetail(craftType);
    }

    static Action PayHero(int heroId)
    {
        Rewards.UnlockMainHero(heroId);
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(heroId)!;
        return () => GamePopupController.instance?.ShowPopupAlliesReward(hero, true);
    }

    static Action PayBossPlay()
    {
        // The prize is one taken off the day's count, not an item, and no lower limit is applied
        // here.
        Player.bossHunterDaily--;
        PlayerManager.GetInstance().SavePlayerData();
        return Root.ShowPopupBossTicket;
    }

    /// <summary>Pays the packs' reward entries, but not their coins and gems.</summary>
    Action PayPacks(params int[] packIds)
    {
        var catalogue = ListIAPManager.GetInstance();
        // A pack that is missing or has no entries adds nothing. The list is built once, so the
        // panel shows the very entries that were granted.
        List<BonusItems> entries = [.. packIds.SelectMany(id => catalogue.GetInAppModelWithPackID(id)?.listBonusItems ?? [])];
        entries.ForEach(entry => Rewards.ClaimBonusItem(entry, show: false));
        return () =>
        {
            Cells.Fill(listItemBonusClaim, entries, (cell, entry) => cell.SetItemBonus(entry, entry.levelBonus));
            // With no entries the panel stays hidden, so the player need not dismiss an empty
            // window. The panel and its cells exist on the golden page alone, so a pack in the
            // normal table would need them there too.
            popupClaim.SetActive(entries.Count > 0);
        };
    }
}
