/*
 * Reads the craft tab, then the castle with its line-up and spell book, and last the talents.
 * Prepare adds to the mid-game save the recipe and the talent that the walk clicks.
 */
using Tests.Journeys.Items;

namespace Tests.Journeys.Languages;

public sealed class UpgradeTour : Tour
{
    const int Might = 1;

    // The mid-game castle is below it, so the lava trap's caption names the level that it needs.
    const int LavaLevel = 8;

    protected override void Prepare(HeadlessRun host) => Saves.MidGame.With(() =>
    {
        Gear.GiveRecipes(1, Gear.BowRecipe);
        TalentManager.instance.AddOrLevelUpTalent(Might);
    })(host);

    protected override void Walk(Journey game)
    {
        Read(game.GoHome().OpenCraft().Click($"Recipe {Gear.BowRecipe}"), "craft");
        Says(Read(game.OpenTab(GameTabbar.Tabbar.Upgrade), "castle"), "castle", "castle_lava", "castle_level_needed", Translation.Get("txt_castle"), LavaLevel);
        Visit(game, "OpenLineUp", "line-up");
        Read(game.Click("OpenSpellBook"), "spells");
        Close(Read(game.Click("SpellCell"), "spell"));
        // The spell's popup closed in the step before; this closes the spell book, which would
        // otherwise cover the talents tab.
        Read(Close(game).Click("TalentsSubTab"), "talents");
        Read(game.Click($"Talent{Might}"), "talent");
    }
}
