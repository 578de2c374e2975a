/*
 * Prices and sells levels for the hero that the owning panel shows. SetHeroData must come first,
 * as it sets the hero and the panel that the other methods use. Both purchases end in BuyLevels,
 * which takes the coins, raises the level, saves and reloads the owning panel. That reload binds
 * this controller again, which renews the prices and the largest batch for the money now left.
 */
namespace PellamGame;

/// <summary>The hero panel's level-up: one level for coins and gems, or as many as the coins go.</summary>
public sealed class UpgradeHeroController : StatGains
{
    const int FewestLevelsAtOnce = 2;

    /// <summary>A second panel that mirrors the hero; never the owning one, whose reload binds this again.</summary>
    public HeroUIController? heroUIController;

    public Button btnUpgrade = null!;
    public Node goldUpgrade = null!, gemUpgrade = null!, btnUpgradeMax = null!;
    public Label lblUpgradeMaxPrice = null!, lblUpgradeMaxLevels = null!;
    public Node? upgradeParticle;

    CharacterModel curHero = null!;
    HeroUIController _heroUI = null!;
    /// <summary>
    /// The batch on offer: its number of levels here and their total price in coinsLvUpMax. Both
    /// hold for the money at the last calculation and do not follow later changes.
    /// </summary>
    int numbMaxLevelCanUpgrade;
    long coinsLvUpMax;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public void SetHeroData(CharacterModel hero, HeroUIController heroUI)
    {
        (curHero, _heroUI) = (hero, heroUI);
        heroUIController?.SetHeroData(hero);
        var star = hero.Star();
        var gain = star._levelUpModel;
        ShowGains(gain.damage, gain.atkRate, gain.critRate, gain.armor, gain.blood);
        CaculatorUpgradeLevel();
        btnUpgrade.Interactable = hero.level < star.maxLevel;
        btnUpgrade.Caption.Key = btnUpgrade.Interactable ? "upgrade" : "max_level";
        HeroDisplay.ShowPrice(goldUpgrade, UpgradePrices.LevelCoins(star, hero.level));
        HeroDisplay.ShowPrice(gemUpgrade, UpgradePrices.LevelGems(star, hero.level));
    }

    public void CaculatorUpgradeLevel()
    {
        (numbMaxLevelCanUpgrade, coinsLvUpMax) = UpgradePrices.AffordableLevels(curHero.Star(), curHero.level, Player.money);
        // A single level is already sold by btnUpgrade, so the batch button appears from two
        // levels up.
        btnUpgradeMax.SetActive(numbMaxLevelCanUpgrade >= FewestLevelsAtOnce);
        lblUpgradeMaxPrice.Text = MPHelper.FormatGameMoney(coinsLvUpMax);
        lblUpgradeMaxLevels.Say("upgrade_levels", numbMaxLevelCanUpgrade);
    }

    public void UpgradeHero()
    {
        var star = curHero.Star();
        var coins = UpgradePrices.LevelCoins(star, curHero.level);
        var gems = UpgradePrices.LevelGems(star, curHero.level);
        // The tests stop at the first failure: at the level cap no price is checked, and gems are
        // checked before coins. Nothing is spent until all three have passed.
        if (curHero.level < star.maxLevel && Afford.Gems(gems) && Afford.Coins(coins))
        {
            // Taken here because BuyLevels handles coins only.
            Player.DecreaseDiamond(gems, CurrencyDestination.UpgradingHero);
            BuyLevels(1, coins);
        }
    }

    /// <summary>Costs coins only, whatever the gem price of single levels.</summary>
    public void UpgradeMaxLevel()
    {
        // Money may have been spent since the batch was priced. If it cost 900 and 500 is left,
        // the batch is worked out again for 500; with enough money, the player gets the batch as
        // displayed.
        if (Player.money < coinsLvUpMax)
        {
            CaculatorUpgradeLevel();
        }

        if (numbMaxLevelCanUpgrade > 0)
        {
            BuyLevels(numbMaxLevelCanUpgrade, (int)coinsLvUpMax);
        }
    }

    void BuyLevels(int levels, int coins)
    {
        Player.DecreaseMoney(coins, CurrencyDestination.UpgradingHero);
        FireBaseReportManager.GetInstance().SpendGold(CurrencySpendSource.UpgradeHero, coins, curHero.charID);
        // Comes before the saves and the reload, so that they work with the new level.
        curHero.level += levels;

        var store = PlayerManager.GetInstance();
        // The quest counts purchases and not levels: ten levels bought at once still add 1.
        store.SaveCurrentUpgradeQuest(curHero.isSupport ? UpgradeQuestTarget.Allies : UpgradeQuestTarget.Heroes, 1);
        store.SavePlayerData();
        Roster.SaveProgress(curHero);

        UpgradeFeedback.RefreshCurrencyBar();
        UpgradeFeedback.RefreshTeamPower();
        _heroUI.ReloadData();
        UpgradeFeedback.PlayLevelUpSound();
        UpgradeFeedback.PlayEffect(upgradeParticle);
    }
}
