namespace PellamGame;

// What the slots of the two wheels pay.
public sealed partial class LuckySpinWheel
{
    const int FirstHeroOnOffer = 7, LastHeroOnOffer = 13, HeroDraws = 11;
    const int BigWinSlot = 8;

    // Each is the first of three packs, one for each class of hero.
    const int FirstPackIds = 43, SecondPackIds = 40;

    public int heroUnlockSlot3 = 5;

    /// <summary>The operators' factor for this kind of player. The draw does not depend on it.</summary>
    public float remoteConfigPrize = 1;

    public Image imgHero = null!;
    public List<Label> lblRecipeLevel = [];

    // Only the golden wheel has these.
    public Node popupClaim = null!;
    public List<ItemBonusPackUI> listItemBonusClaim = [];

    static GameItemManager Rewards => GameItemManager.GetInstance();

    public static int RecipeLevel(int zone) => Math.Min(3 + zone / 2, 6);

    /// <summary>Shows what a recipe slot pays.</summary>
    public void ShowRecipeDetail(int craftType)
    {
        if (!isWheel)
        {
            Root.ShowPopupRecipe(RecipeOf(craftType));
        }
    }

    static LevelBonusItemModel RecipeOf(int craftType) => new()
    {
        bonusItemTypes = BonusItemType.Recipe,
        bonusValue = RecipeLevel(Player.zoneID),
        numbBonus = 1,
        extendValue = craftType,
    };

    static void PayCurrency(int coins = 0, int gems = 0, int stamina = 0)
    {
        Player.IncreaseMoney(coins, CurrencyDestination.Ingame);
        Player.IncreaseDiamond(gems, CurrencyDestination.Ingame);
        FireBaseReportManager.GetInstance().EarnGold(CurrencySource.LuckySpin, coins);

        // The gain stops at the refill limit, but what the player holds above it stays.
        Player.stamina = Math.Max(Player.stamina, Math.Min(Amounts.Add(Player.stamina, stamina), GameConstant.maxStamina));
        PlayerManager.GetInstance().SavePlayerData();
        Root.ShowPopupAddMoney(coins, gems, stamina, 0, "", null);
        PlayerController.Refresh();
    }

    static void OpenBox(int boxId) => Root.ShowPopupLootBoxInfo(LootBoxManager.GetInstance().GetTreaSureModelWithID(boxId)!, 1, false);

    void CheckPrizeLuckySpin()
    {
        remoteConfigPrize = UserDetailManager.GetInstance().GetLuckySpinValue();
        var draws = 0;
        do
        {
            heroUnlockSlot3 = Rng.Range(FirstHeroOnOffer, LastHeroOnOffer + 1);
        }
        while (++draws < HeroDraws && PlayerManager.GetInstance().GetMainHeroWithID(heroUnlockSlot3) != null);

        imgHero.Sprite = GamePrefabsManager.instance.listImgItemMainHero[heroUnlockSlot3 - 1];
        var recipeLevel = RecipeLevel(Player.zoneID);
        lblRecipeLevel.ForEach(label => label.Say("Lv_dot", recipeLevel));
    }

    void PaySlot()
    {
        Pay(SpinPrize.Normal[_curSpinItem]);
        if (_curSpinItem == BigWinSlot)
        {
            Prefs.SetInt("player_happy", 1);
        }
    }

    void PayGoldenSlot() => Pay(SpinPrize.Golden[_curSpinItem], packChoice: Rng.Range(1, 20) % 3);

    void Pay(SpinPrize prize, int packChoice = 0)
    {
        switch (prize.Kind)
        {
            case SpinPrizeKind.Coins:
                PayCurrency(coins: prize.Amount);
                break;
            case SpinPrizeKind.Gems:
                PayCurrency(gems: prize.Amount);
                break;
            case SpinPrizeKind.Stamina:
                PayCurrency(stamina: prize.Amount);
                break;
            case SpinPrizeKind.Material:
                Rewards.ClaimItemMaterial(prize.Id, prize.Amount);
                break;
            case SpinPrizeKind.Recipe:
                Rewards.ClaimLevelBonusItem(RecipeOf(prize.Id));
                ShowRecipeDetail(prize.Id);
                break;
            case SpinPrizeKind.Hero:
                Rewards.UnlockMainHero(heroUnlockSlot3);
                var hero = GameDataManager.GetInstance().GetMainHeroWithId(heroUnlockSlot3)!;
                GamePopupController.instance?.ShowPopupAlliesReward(hero, true);
                break;
            case SpinPrizeKind.BossTicket:
                Player.bossHunterDaily--;
                PlayerManager.GetInstance().SavePlayerData();
                Root.ShowPopupBossTicket();
                break;
            case SpinPrizeKind.FirstPack:
                PayPacks(FirstPackIds + packChoice);
                break;
            case SpinPrizeKind.SecondPack:
                PayPacks(SecondPackIds + packChoice);
                break;
            case SpinPrizeKind.Box:
                OpenBox(prize.Id);
                break;
            case SpinPrizeKind.Jackpot:
                PayCurrency(SpinPrize.JackpotCoins, SpinPrize.JackpotGems);
                OpenBox(SpinPrize.GoldenBoxId);
                OpenBox(SpinPrize.GoldenBoxId);
                PayPacks(FirstPackIds + packChoice, SecondPackIds + packChoice);
                break;
        }
    }

    /// <summary>Pays the packs' reward entries, but not their coins and gems.</summary>
    void PayPacks(params int[] packIds)
    {
        var catalogue = ListIAPManager.GetInstance();
        List<BonusItems> entries = [.. packIds.SelectMany(id => catalogue.GetInAppModelWithPackID(id)?.listBonusItems ?? [])];
        entries.ForEach(entry => Rewards.ClaimBonusItem(entry, show: false));
        Cells.Fill(listItemBonusClaim, entries, (cell, entry) => cell.SetItemBonus(entry, entry.levelBonus));
        popupClaim.SetActive(entries.Count > 0);
    }
}
