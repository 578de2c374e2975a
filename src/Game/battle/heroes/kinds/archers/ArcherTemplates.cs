/*
 * Equips both archers with the circle of the third skill and the pillar of the second, and adds
 * the elf's own arrow and line aim.
 */
namespace PellamGame;

/// <summary>The two archers.</summary>
public static class ArcherTemplates
{
    public static Template Elf => HeroTemplate.Of<MainHeroElfArcher>("elf_archer", "elf_arrow", BulletTemplates.Leaf, hero =>
    {
        Equip(hero, BulletTemplates.Leaf);
        hero.skill1Prefabs = BulletTemplates.Skill("Piercing arrow", "great_arrow", BulletTemplates.Leaf);
        hero.archerLineSkill = hero.LineAim(BulletTemplates.Leaf);
    });

    public static Template Archer => HeroTemplate.Of<MainHeroArcher>("archer", "arrow", Fx.Gold, hero => Equip(hero, Fx.Gold));

    static void Equip(ArcherHero hero, Color color)
    {
        var circle = AimTemplate.ArrowRain(color).Under(hero);
        // The skill sits on the circle's own node, so moving it onto an enemy moves the circle
        // too.
        hero.archerAOESkill = circle.Node.Add(new ArcherAOESkill { aoeSkillControll = circle });
        hero.skill2Prefabs = Fx.Once("Archer support", () => Fx.LightPillar(color).OverWall());
    }
}
