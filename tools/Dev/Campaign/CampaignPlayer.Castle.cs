/*
 * Looks after what the castle tab offers: who stands in the line-up, the castle's next level and
 * the talents. Nothing here happens before the player has reached the stage where the tab is
 * found. The castle's level is not bought directly but handed to Train as an offer, to compete
 * with the heroes for coins.
 */
namespace PellamDev;

// The castle tab: the line-up, the castle's level and the talents.
public sealed partial class CampaignPlayer
{
    /// <summary>A newcomer finds the castle tab only when the lesson before this stage leads there.</summary>
    const int CastleFoundAt = 4;

    /// <summary>Gems above this are not needed for stars, and buy talents.</summary>
    const int GemsToSpare = 600;

    static bool KnowsCastle => Campaign.PlayerIndex >= CastleFoundAt;

    static void FieldTheStrongest()
    {
        if (!KnowsCastle)
        {
            return;
        }

        var best = Best(Strength);
        // Those who leave are toggled before those who join, so that their slots are free. With A,
        // B, C fielded and A, B, D best, C goes out and then D comes in.
        foreach (var hero in Fielded.Except(best).Concat(best.Except(Fielded)).ToList())
        {
            (hero.isSupport ? LineUp.Allies : LineUp.MainHeroes).Toggle(hero, hero.isSupport ? AllySlots : HeroSlots);
        }
    }

    IEnumerable<Offer> CastleOffers()
    {
        var castle = CastleManager.GetInstance().curCastleModel;
        // The entry at the current level describes the next one. Past the end of the list there is
        // none, and so no offer.
        if (KnowsCastle && castle.listLevelUp.ElementAtOrDefault(castle.level) is { } next)
        {
            yield return new(next.coinUpgrade, next.gemUpgrade, CastleWorth, () =>
            {
                OpenTab(GameTabbar.Tabbar.Upgrade);
                game.Get<CastleController>().UpgradeCastle();
            });
        }
    }

    void DrawTalents()
    {
        const float DrawSeconds = 4;
        // Without a ticket in hand the visit ends here, even when there are gems to spare for
        // buying one.
        if (!KnowsCastle || TalentManager.instance.GetTalentTicket() == 0)
        {
            return;
        }

        OpenTab(GameTabbar.Tabbar.Upgrade);
        ShowSubTab("TalentsSubTab");
        var screen = game.Get<PopupTalentUI>();
        // The reserve is added to the pack's gems, so that paying them still leaves the 600 for
        // stars.
        while (Player.diamond >= GemsToSpare + PopupTalentUI.PackGems)
        {
            screen.BuyTalentPoint();
            game.Get<PopupConfirmController>().YesAction();
        }

        // Tickets are counted anew after every draw, and each draw gets its four seconds before
        // the next.
        while (TalentManager.instance.GetTalentTicket() > 0)
        {
            screen.GetTalent();
            Pass(DrawSeconds);
        }

        ShowSubTab("CastleSubTab");
    }

    void ShowSubTab(string name)
    {
        game.Find(name).Require<Control>().Click();
        Pass(1);
    }
}
