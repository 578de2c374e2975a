/*
 * Reads the heroes tab, then a skill, a weapon and an armor that each close again, and last the
 * hall, a hero's offer and the allies.
 */
using Tests.Journeys.Items;

namespace Tests.Journeys.Languages;

public sealed class HeroesTour : Tour
{
    protected override void Walk(Journey game)
    {
        Read(game.GoHome().OpenHeroes(), "heroes");
        Visit(game, "Skill1", "skill");
        Close(Read(game.Inspect(Gear.Bow), "weapon"));
        Close(Read(game.Inspect(Gear.ArcherArmor), "armor"));
        Read(game.Click("AllHeroes"), "hall");
        Read(game.Click("Hero14"), "hero-offer");
        Read(game.Click("AlliesSubTab"), "allies");
        Read(game.Click("ally_details"), "ally");
    }
}
