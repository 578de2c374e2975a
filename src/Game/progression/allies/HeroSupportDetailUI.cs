/*
 * Shows one ally and sells its next level. SetHeroData is the way in: it remembers the ally in
 * curHero and redraws the stats, skill box, figure and items. UpgradeHero works on that same
 * record: it takes the price, raises the level, saves, and calls SetHeroData again. LevelPrice
 * supplies both the price shown and the price paid, so the two agree.
 */
namespace PellamGame;

/// <summary>The ally panel: stats from star and level alone, the skill, the items, and the ally's own level-up.</summary>
public sealed class HeroSupportDetailUI : Component
{
    public Label lblHeroName = null!, lblDes = null!, lvlLevel = null!;
    public Label lblDamage = null!, lblAttachSpeed = null!, lblCrit = null!, lblBlood = null!;
    public Node[] _evolutionStars = [];
    public SkillAlliesUI allieSkillUI = null!;
    public HeroOutGameUI _heroUI = null!;

    // The level-up, the line-up button and the slots are left out where an ally is only looked at.
    public Node? lvUpObj, coinUpgrade, gemUpgrade, upgradeParticle;
    public Label? lblUpgrade, lblLvUpDamage, lblLvUpRate, lblLvUpCrit, lblLvUpBlood;
    public Button? btnEquip;
    public ItemEquipController[] slots = [];

    public HeroDebugInfo? heroDebugInfo;
    public CharacterModel? curHero;

    /// <summary>
    /// Refilled by ShowItems for the ally at hand before its item list is read.
    /// </summary>
    readonly HeroData _heroData = new();

    /// <summary>
    /// Raised last, after the new level is saved and drawn, and not at all when the payment fails.
    /// </summary>
    public event Action? LevelledUp;

    public CharacterModel? GetCurentHero() => curHero;

    /// <param name="evolutionLevel">The star whose stats are shown; below 1, the ally's own.</param>
    public void SetHeroData(CharacterModel _hero, int evolutionLevel)
    {
        curHero = _hero;
        if (heroDebugInfo == null)
        {
            heroDebugInfo = Node.GetInChildren<HeroDebugInfo>();
            heroDebugInfo?.SetHeroData(_hero);
        }

        // Raises a star below 1 to 1 in the ally's own record, because the star less one is used
        // as an index further down.
        _hero.evolutionLevel = Math.Max(_hero.evolutionLevel, 1);
        // A request for star 3 reads evolutionList[2]; a request for 0 falls back to the ally's
        // own star. The star must not exceed the length of that list.
        var stars = evolutionLevel >= 1 ? evolutionLevel : _hero.evolutionLevel;
        HeroDisplay.ShowStars(_evolutionStars, stars);
        lblHeroName.Key = _hero.isSupport ? $"allies_{_hero.charID}_name" : _hero.name;
        lblDes.Key = HeroDisplay.DescriptionKey(_hero);
        lvlLevel.Text = $"{_hero.level}";
        // The stats follow the requested star, but the level-up is priced from the ally's own,
        // since that is what UpgradeHero charges.
        if (_hero.evolutionList.Count > 0)
        {
            ShowStats(_hero.evolutionList[stars - 1], _hero.level);
            ShowLevelUp(_hero.Star(), _hero.level);
        }
        else
        {
            // An ally without a star list has its plain stats wrapped as a star, so ShowStats can
            // serve both cases. It has no level to buy, and UpgradeHero refuses it too.
            var own = new EvolutionLevel { damage = _hero.damage, atkRate = _hero.atkRate, crit = _hero.crit, blood = _hero.blood };
            ShowStats(own, 1);
            lvUpObj?.SetActive(false);
        }

        allieSkillUI.SetSkillDetail(_hero);
        _heroUI.setHeroData(_hero);
        btnEquip?.SetActive(true);
        btnEquip?.Caption.Key = _hero.equip ? "un_equip" : "equip";
        // Comes after the figure has been given its ally, because a weapon then changes that
        // figure's animation.
        ShowItems(_hero);
    }

    /// <summary>Here a level costs gems when its star has a gem price and coins when it has none, never both.</summary>
    public void UpgradeHero()
    {
        // Pay is tested last, so nothing is taken when there is no ally or it has no star list.
        if (curHero is not { evolutionList.Count: > 0 } ally || !Pay(ally))
        {
            return;
        }

        // Raised only after Pay, which reads the price from the current level; the other order
        // would charge for the level after.
        ally.level++;
        var store = PlayerManager.GetInstance();
        store.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Allies, 1);
        store.SavePlayerData();
        Roster.SaveProgress(ally);

        UpgradeFeedback.RefreshCurrencyBar();
        SetHeroData(ally, 0);
        UpgradeFeedback.PlayLevelUpSound();
        UpgradeFeedback.PlayEffect(upgradeParticle);
        UpgradeFeedback.RefreshTeamPower();
        LevelledUp?.Invoke();
    }

    /// <summary>
    /// One side of the pair is zero: a gemLvUp of 0 gives (coins, 0), a gemLvUp of 5 gives (0,
    /// gems).
    /// </summary>
    static (int Coins, int Gems) LevelPrice(EvolutionLevel star, int level) =>
        star.gemLvUp < 1 ? (UpgradePrices.LevelCoins(star, level), 0) : (0, UpgradePrices.LevelGems(star, level));

    static bool Pay(CharacterModel ally)
    {
        var (coins, gems) = LevelPrice(ally.Star(), ally.level);
        // Both currencies are checked before either is touched, so a refusal leaves the purse as
        // it was.
        if (!Afford.Coins(coins) || !Afford.Gems(gems))
        {
            return false;
        }

        var player = GameDataManager.GetInstance().playerData._playerdata;
        if (gems > 0)
        {
            player.DecreaseDiamond(gems, CurrencyDestination.UpgradingHero);
        }
        else
        {
            player.DecreaseMoney(coins, CurrencyDestination.UpgradingHero);
            FireBaseReportManager.GetInstance().SpendGold(CurrencySpendSource.UpgradeHero, coins, ally.charID);
        }

        return true;
    }

    void ShowStats(EvolutionLevel star, int level)
    {
        var gain = star._levelUpModel;
        lblDamage.Text = MPHelper.FormatGameMoney(Growth.At(level, star.damage, gain.damage));
        // The rate is multiplied by 100 for display, and ShowLevelUp does the same to its gain: a
        // gain of 0.05 is shown on the scale where it counts as 5.
        lblAttachSpeed.Text = MPHelper.FormatGameMoney(Growth.At(level, star.atkRate, gain.atkRate) * 100);
        lblCrit.Text = MPHelper.FormatGameMoney(Growth.At(level, star.crit, gain.crit));
        lblBlood.Text = MPHelper.FormatGameMoney(Growth.At(level, star.blood, gain.blood));
    }

    void ShowLevelUp(EvolutionLevel star, int level)
    {
        // With a maxLevel of 10, an ally at level 9 still gets the button and one at level 10 gets
        // the label instead.
        var canLevel = level < star.maxLevel;
        var gain = star._levelUpModel;
        var (coins, gems) = LevelPrice(star, level);
        lvUpObj?.SetActive(canLevel);
        lblUpgrade?.SetActive(!canLevel);
        var price = MPHelper.FormatGameMoney(star.gemLvUp * level);
        lblUpgrade?.Compose(() => canLevel ? price : Translation.Get("max_short"));
        lblLvUpDamage?.Text = HeroDisplay.GainText(gain.damage);
        lblLvUpRate?.Text = HeroDisplay.GainText(gain.atkRate * 100);
        lblLvUpCrit?.Text = HeroDisplay.GainText(gain.crit);
        lblLvUpBlood?.Text = HeroDisplay.GainText(gain.blood);
        HeroDisplay.ShowPrice(coinUpgrade, coins);
        HeroDisplay.ShowPrice(gemUpgrade, gems);
    }

    void ShowItems(CharacterModel ally)
    {
        _heroData.SetAlliesHeroModel(ally);
        foreach (var slot in slots)
        {
            // The last item of the slot's type wins. A slot without one is still called, with
            // null, rather than passed over.
            slot.EquipItem2(_heroData.listItems.FindLast(item => item.itemType == slot.gameItemsType), ally);
            slot.ResetItem(ally);
            // Read after EquipItem2 has run, and only a weapon alters the figure. A panel without
            // slots never gets here.
            if (slot.itemEquip is { itemType: ItemType.Weapon } weapon)
            {
                _heroUI.UpdateAnimationWithItem(weapon);
            }
        }
    }
}
