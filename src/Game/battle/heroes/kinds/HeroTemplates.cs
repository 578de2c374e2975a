namespace PellamGame;

/// <summary>The main heroes as they stand on the wall.</summary>
public static class HeroTemplates
{
    // TODO(heroes): give the plain heroes their kinds and skills.

    /// <summary>By hero id − 1.</summary>
    public static List<Template> All =>
    [
        ArcherTemplates.Elf,
        HeroTemplate.Of<MainHeroIngameController>("crimson_knight", "crimson_wave", BulletTemplates.Crimson),
        HeroTemplate.Of<MainHeroIngameController>("ice_priest", "ice_shard", Fx.Ice),
        HeroTemplate.Of<MainHeroIngameController>("knight", "sword_wave", BulletTemplates.Steel),
        HeroTemplate.Of<MainHeroIngameController>("thunder", "spark_bolt", Color.Cyan),
        ArcherTemplates.Archer,
        HeroTemplate.Of<MainHeroIngameController>("monk", "chi_orb", Color.Orange),
        HeroTemplate.Of<MainHeroIngameController>("ice_mage", "ice_shard", Fx.Ice),
        HeroTemplate.Of<MainHeroIngameController>("white_mage", "holy_orb", Fx.Gold),
        HeroTemplate.Of<MainHeroIngameController>("fire_mage", "fire_ball", Fx.Fire),
        HeroTemplate.Of<MainHeroIngameController>("ent", "seed", BulletTemplates.Leaf),
        HeroTemplate.Of<MainHeroIngameController>("guardian", "spark_bolt", Color.Cyan),
        HeroTemplate.Of<MainHeroIngameController>("seraph", "feather", Fx.Gold),
        HeroTemplate.Of<MainHeroIngameController>("green_dragon", "dragon_flame", Fx.Venom),
    ];
}
