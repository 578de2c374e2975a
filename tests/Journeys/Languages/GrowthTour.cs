/*
 * Levels up and stars up a hero and an ally, looks into a weapon's part and module, and draws a
 * talent, reading each popup on the way.
 */
using Tests.Journeys.Items;

namespace Tests.Journeys.Languages;

/// <summary>What a hero, an ally, a weapon and the talents grow through.</summary>
public sealed class GrowthTour : Tour
{
    /// <summary>
    /// The ticket is there for the talent draw at the end of the walk.
    /// </summary>
    protected override void Prepare(HeadlessRun host) => Saves.MidGame.With(() => TalentManager.instance.AddTalentTicket(1))(host);

    protected override void Walk(Journey game)
    {
        Read(game.GoHome().OpenHeroes().Click("LevelUp"), "hero-level-up", 0.25f);
        Close(Read(game.Click("LevelUpMax").Wait(1).Click("StarUp"), "star-up", 1));
        Close(Read(game.Inspect(Gear.Bow).Click("Part 1"), "item-part"));
        Close(Read(game.Click("Module 1"), "item-module"));
        // The part and the module have closed by now; this closes the weapon's own popup beneath
        // them.
        Close(game);
        Read(game.Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Click("LevelUpMax").Wait(1).Click("StarUp"), "ally-star-up", 1);
        Close(game);
        Read(game.OpenTab(GameTabbar.Tabbar.Upgrade).Click("TalentsSubTab").Wait(0.3f).Click("talent_reveal").WaitFor("DrawAgain"), "new-talent");
    }
}
