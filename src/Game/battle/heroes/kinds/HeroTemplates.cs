namespace PellamGame;

/// <summary>The main heroes as they stand on the wall.</summary>
public static class HeroTemplates
{
    /// <summary>By hero id − 1.</summary>
    public static List<Template> All =>
    [
        ArcherTemplates.Elf,
        KnightTemplates.Crimson,
        CasterTemplates.IcePriest,
        KnightTemplates.Knight,
        LightningTemplates.Thunder,
        ArcherTemplates.Archer,
        CasterTemplates.Monk,
        CasterTemplates.IceMage,
        CasterTemplates.WhiteMage,
        CasterTemplates.FireMage,
        CasterTemplates.Ent,
        LightningTemplates.Guardian,
        CasterTemplates.Seraph,
        GreenDragon,
    ];

    static Template GreenDragon => HeroTemplate.Of<MainHeroGreenDragon>("green_dragon", "dragon_flame", Fx.Venom, hero =>
    {
        // Smaller than other shots, because the fury enlarges both the shot and its picture.
        hero.bulletPrefab = BulletTemplates.Of("Dragon breath", "dragon_flame", Fx.Venom, scale: 0.45f);
        hero.fury = BuffMarks.AddFury(hero);
    });
}
