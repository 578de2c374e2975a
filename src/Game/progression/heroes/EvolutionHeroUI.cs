/*
 * Previews a hero with one more star and sells that star. SetHeroData comes first: it fills the
 * two panels, the gains and the prices, and keeps the star on offer. EvolutionHero then checks
 * that the star is affordable, takes the payment, raises and saves the hero, refreshes the panel
 * that opened the popup and closes it. The offered field links the two steps and blocks a second
 * purchase.
 */
namespace PellamGame;

/// <summary>The star-up popup: a hero or ally beside itself one star higher, and the purchase of that star.</summary>
public sealed class EvolutionHeroUI : StatGains
{
    public HeroUIController curEvolutionHero = null!, nextEvolutionHero = null!;
    public Button btnEvolution = null!;
    public Node goldUpgrade = null!, gemUpgrade = null!;
    public Label langNotes = null!, langWarning = null!, lblLevelCap = null!;

    CharacterModel curHero = null!;
    HeroUIController _heroUI = null!;

    /// <summary>The star on offer; null once it has been bought, so that one opening buys one star.</summary>
    EvolutionLevel? offered;

    /// <summary>The hero must have a star left to gain.</summary>
    public void SetHeroData(CharacterModel hero, HeroUIController heroUI)
    {
        (curHero, _heroUI) = (hero, heroUI);
        (langNotes.Key, langWarning.Key) = ("evo_notes", "evo_warning");
        var now = hero.Star();
        // The count of stars gained is also the index of the next one: a hero with evolutionLevel
        // 2 is offered evolutionList[2], the third entry. With no entry left the index would be
        // out of range.
        var next = offered = hero.evolutionList[hero.evolutionLevel];
        curEvolutionHero.SetHeroData(hero.WithStars(hero.evolutionLevel));
        nextEvolutionHero.SetHeroData(hero.WithStars(hero.evolutionLevel + 1));
        // Gains are differences between the two stars, so damage of 120 now and 150 next is shown
        // as 30.
        ShowGains(next.damage - now.damage, next.atkRate - now.atkRate, next.critRate - now.critRate,
            next.armor - now.armor, next.blood - now.blood);
        lblLevelCap.Say("evo_level_cap", now.maxLevel, next.maxLevel);
        btnEvolution.Interactable = true;
        HeroDisplay.ShowPrice(goldUpgrade, next.goldEvolution);
        HeroDisplay.ShowPrice(gemUpgrade, next.gemEvolution);
    }

    public void EvolutionHero()
    {
        // Coins are checked before gems, and gems only if the coins suffice. Nothing has been
        // changed yet when this returns.
        if (offered is not { } star || !Afford.Coins(star.goldEvolution) || !Afford.Gems(star.gemEvolution))
        {
            return;
        }

        // Cleared before the payment, so that another tap finds no star to buy.
        offered = null;
        Pay(star);
        var store = PlayerManager.GetInstance();
        store.SaveCurrentEvovleQuest(DevEvolveQuestTarget.Heroes, 1);
        // The raise must come before both saves, or they would store the old star count.
        curHero.evolutionLevel++;
        store.SavePlayerData();
        Roster.SaveProgress(curHero);

        UpgradeFeedback.RefreshCurrencyBar();
        // The panel reads the hero again before it celebrates, so the new star is already on it.
        _heroUI.ReloadData();
        _heroUI.EvolutionSuccess();
        UpgradeFeedback.PlayEvolutionSound();
        UpgradeFeedback.RefreshTeamPower();
        PlayerManager.ReportQuestProgress(QuestType.Developement);
        this.Controller().ClosePopup();
    }

    void Pay(EvolutionLevel star)
    {
        // Quest counters have always stored star-ups under this destination.
        const CurrencyDestination Destination = CurrencyDestination.BossHunter;
        var player = GameDataManager.GetInstance().playerData._playerdata;
        var reports = FireBaseReportManager.GetInstance();
        player.DecreaseMoney(star.goldEvolution, Destination);
        reports.SpendGold(CurrencySpendSource.EvoHero, star.goldEvolution, curHero.charID);
        player.DecreaseDiamond(star.gemEvolution, Destination);
        reports.SpendCash(CurrencySpendSource.EvoHero, star.gemEvolution);
    }
}
