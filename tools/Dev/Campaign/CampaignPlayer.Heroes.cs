/*
 * Decides which heroes get coins and which are the strongest now, and buys levels, stars and
 * skills through the game's own pages. Train collects offers for the most promising heroes and for
 * the castle, buys the one with the fewest coins per unit of worth, and starts over with fresh
 * prices. Promise guides that spending, while Strength, which counts levels already gained, picks
 * the line-up. An offer's Buy action first shows its hero, because the pages act on the hero they
 * are showing.
 */
namespace PellamDev;

// Who fights, and where the coins go.
public sealed partial class CampaignPlayer
{
    /// <summary>The stars already paid for keep a hero in the team against a slightly better newcomer.</summary>
    const float LoyaltyPerStar = 0.2f;

    // What each purchase is taken to be worth, in levels of a main hero.
    const double SkillWorth = 0.25, CastleWorth = 12, AllyShare = 0.6;

    /// <summary>A star raises what all the levels so far have given.</summary>
    const double StarWorthPerLevel = 0.4;

    /// <summary>Something that coins and gems can buy now.</summary>
    sealed record Offer(double Coins, int Gems, double Worth, Action Buy);

    /// <summary>
    /// Main heroes' slots open with the player's level, allies' slots with progress in the
    /// campaign.
    /// </summary>
    static int HeroSlots => LineUp.OpenSlots(Hub.mainHeroSlotLevel, Player.level);
    static int AllySlots => LineUp.OpenSlots(Hub.alliesSlotLevel, Campaign.PlayerIndex);

    static List<CharacterModel> Fielded =>
        [.. CastleManager.GetInstance().listMainHero.Values, .. CastleManager.GetInstance().listSupportHero.Values];

    HeroHomeTab HeroTab => game.Get<HeroHomeTab>();

    /// <summary>
    /// Main heroes and allies are ranked apart, each up to their open slots, with the main heroes
    /// first.
    /// </summary>
    static List<CharacterModel> Best(Func<CharacterModel, float> measure) =>
    [
        .. Profile.listMainCharacter.listCharacters.OrderByDescending(measure).Take(HeroSlots),
        .. Roster.Allies().OrderByDescending(measure).Take(AllySlots),
    ];

    /// <summary>
    /// Leaves the hero's level out. At evolution level 2 the factor is 1.4, so a newcomer at level
    /// 0 must have more than 1.4 times the damage rate to displace the hero.
    /// </summary>
    static float Promise(CharacterModel hero) => hero.damage * hero.atkRate * (1 + LoyaltyPerStar * hero.evolutionLevel);

    /// <summary>
    /// Takes damage at the present level from the figures of the present star, so it tells who
    /// fights best today.
    /// </summary>
    static float Strength(CharacterModel hero) =>
        Growth.At(hero.level, hero.Star().damage, hero.Star()._levelUpModel.damage) * hero.atkRate;

    static string DescribeTeam() =>
        string.Join(" ", Fielded.Select(hero => $"{(hero.isSupport ? "a" : "h")}{hero.charID}:{hero.level}"))
        + $" castle {CastleManager.GetInstance().curCastleModel.level}, level {Player.level},"
        + $" {Player.money} coins, {Player.diamond} gems";

    /// <summary>Takes the best bargain each time, and saves up when that is out of reach.</summary>
    void Train()
    {
        if (!OpenHeroes())
        {
            return;
        }

        // Gems are checked before choosing and coins after. An offer short of gems is passed over,
        // but if the best bargain is short of coins the loop ends, rather than buying something
        // worse. A level for 1000 coins beats an ally's for 700, since 700 / 0.6 is about 1167.
        // With no offers, the minimum is null and the loop ends.
        while (Best(Promise).SelectMany(OffersFor).Concat(CastleOffers())
                   .Where(offer => offer.Gems <= Player.diamond).MinBy(offer => offer.Coins / offer.Worth) is { } best
               && best.Coins <= Player.money)
        {
            best.Buy();
        }
    }

    /// <summary>
    /// Opens the tab only if it is not already there; false means that the heroes cannot be reached
    /// yet.
    /// </summary>
    bool OpenHeroes() => Scenes.Find<HeroHomeTab>() != null || OpenTab(GameTabbar.Tabbar.Heroes);

    IEnumerable<Offer> OffersFor(CharacterModel hero)
    {
        var share = hero.isSupport ? AllyShare : 1;
        // A star is offered only once the present star's levels are used up. For a main hero at
        // level 20 it is worth 0.4 * 20 = 8 levels, for an ally 4.8.
        if (hero.level < hero.Star().maxLevel)
        {
            var (star, level) = (hero.Star(), hero.level);
            yield return new(UpgradePrices.LevelCoins(star, level), UpgradePrices.LevelGems(star, level), share,
                () => Show(hero).upgradeHeroController!.UpgradeHero());
        }
        else if (hero.NextStar() is { } next)
        {
            yield return new(next.goldEvolution, next.gemEvolution, StarWorthPerLevel * hero.level * share, () => BuyStar(hero));
        }

        foreach (var (index, skill) in hero.skillList.Index())
        {
            // Only skills already learnt and below their top level are offered.
            if (hero.CheckLearnSkill(index) && skill.level < skill.maxLevel)
            {
                // An ally's skill costs its base price times its level; a main hero's goes by the
                // price table's own rule.
                var coins = hero.isSupport ? skill.goldUpgrade * skill.level : UpgradePrices.Coins(skill.goldUpgrade, skill.level);
                yield return new(coins, skill.gemUpgrade * skill.level, SkillWorth * share, () => BuySkill(hero, index));
            }
        }
    }

    /// <summary>
    /// Brings up the hero's page and returns its panel. The page is switched before the panel is
    /// fetched, since the current panel depends on the page.
    /// </summary>
    HeroUIController Show(CharacterModel hero)
    {
        OpenHeroes();
        var page = hero.isSupport ? HeroHomeTab.HeroTabType.AlliesHero : HeroHomeTab.HeroTabType.MainHero;
        if (HeroTab.curTab != page)
        {
            HeroTab.ChangeHeroTab((int)page);
        }

        var panel = HeroTab.GetCurrentHero();
        panel.SetHeroData(hero);
        return panel;
    }

    void BuyStar(CharacterModel hero)
    {
        // Two steps: the first on the hero's panel, the second on the evolution page that is then
        // looked up.
        Show(hero).EvolutionHero();
        game.Get<EvolutionHeroUI>().EvolutionHero();
        Pass(1);
    }

    void BuySkill(CharacterModel hero, int index)
    {
        var panel = Show(hero);
        if (hero.isSupport)
        {
            HeroTab.alliesDetailControl.ShowDetail();
            HeroTab.alliesDetailControl.detailPopup.allieSkillUI.UpgradeSkill();
        }
        else
        {
            // The skill is selected first, so that the detail page upgrades this one.
            panel.listSkillUI!.listSkill[index].SelectSkill();
            game.Get<SkillDetailUI>().UpgradeSkill();
        }
    }
}
