namespace PellamDev;

public sealed partial class CampaignPlayer
{
    void LineUp()
    {
        if (Campaign.PlayerIndex < 4) { return; }
        var m = CastleManager.GetInstance();
        var row = m.curCastleDBModel;
        var best = Best(Strength);
        var h = best.FindAll(x => !x.isSupport);
        var a = best.FindAll(x => x.isSupport);
        int H(int i) => h.ElementAtOrDefault(i)?.charID ?? 0;
        int A(int i) => a.ElementAtOrDefault(i)?.index ?? 0;
        (row.mainHero1, row.mainHero2, row.mainHero3, row.mainHero4, row.mainHero5) = (H(0), H(1), H(2), H(3), H(4));
        (row.leftHero1, row.rightHero1, row.leftHero2, row.rightHero2) = (A(0), A(1), A(2), A(3));
        m.UpdateCastle(row);
        CastleManager.instance = null;
        CastleManager.GetInstance().GetCastleData();
        Player.Tutorial = 9;
        Prefs.SetInt("TutorialFinish", 1);
    }

    IEnumerable<Offer> CastleOffers()
    {
        var m = CastleManager.GetInstance();
        if (Campaign.PlayerIndex >= 4 && m.curCastleModel.listLevelUp.ElementAtOrDefault(m.curCastleModel.level) is { } next)
        {
            yield return new(next.coinUpgrade, next.gemUpgrade, CastleWorth, () =>
            {
                Player.DecreaseMoney(next.coinUpgrade, CurrencyDestination.Castle);
                Player.DecreaseDiamond(next.gemUpgrade, CurrencyDestination.Castle);
                m.curCastleDBModel.level = ++m.curCastleModel.level;
                m.UpdateCastle(m.curCastleDBModel);
                if (Profile.listAllyHeroesDB.Count == 0) { Saves.GiveAllies(1); }
            });
        }
    }

    void DrawTalents()
    {
        var t = TalentManager.instance;
        while (t.GetTalentTicket() > 0) { t.AddTalentTicket(-1); t.AddOrLevelUpTalent(t.GetNewTalent()!.skillID); }
    }
}
