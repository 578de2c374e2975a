/*
 * Builds each caster through one generic method, which hangs a shower and a storm under the hero
 * and ties the shower's start to an animation event. CasterHero then drives both controls when the
 * second and third skills are used. What a kind's first skill needs beyond that comes in as the
 * optional last step.
 */
namespace PellamGame;

/// <summary>The seven casters.</summary>
public static class CasterTemplates
{
    public static Template IcePriest => Of<MainHeroIcePriest>("ice_priest", "hailstone", Fx.Ice,
        ShowerTemplates.Hailstones, StormTemplates.Whiteout, hero => hero.skill1Prefabs = CircleTemplates.FrostSeal);

    public static Template Monk => Of<MainHeroMonk>("monk", "chi_orb", Color.Orange,
        ShowerTemplates.Beads, StormTemplates.TempleBell, hero => hero.skill1Prefabs = CircleTemplates.OpenPalm);

    public static Template FireMage => Of<MainHeroFireMage>("fire_mage", "fire_ball", Fx.Fire,
        ShowerTemplates.Meteors, StormTemplates.Inferno, hero => hero.skill1Prefabs = CircleTemplates.RingOfFire);

    public static Template Ent => Of<MainHeroEnt>("ent", "seed", BulletTemplates.Leaf,
        ShowerTemplates.Boulders, StormTemplates.WrathOfTheWood, hero => hero.skill1Prefabs = CircleTemplates.GraspingRoots);

    public static Template WhiteMage => Of<MainHeroWhiteMage>("white_mage", "holy_orb", Fx.Gold,
        ShowerTemplates.Stars, StormTemplates.Daybreak, hero => hero.blessingMark = BuffMarks.Blessing);

    /// <summary>
    /// Nothing is added here or for the seraph, because a StormCaster's first skill runs on the
    /// storm control of the third.
    /// </summary>
    public static Template IceMage =>
        Of<MainHeroIceMage>("ice_mage", "ice_shard", Fx.Ice, ShowerTemplates.Icicles, StormTemplates.DeepWinter);

    public static Template Seraph =>
        Of<MainHeroSeraph>("seraph", "feather", Fx.Gold, ShowerTemplates.Lances, StormTemplates.Judgement);

    static Template Of<T>(
        string figure, string projectile, Color color, Func<MageSkill2Control> shower, Func<MageSkill3Control> storm,
        Action<T>? equip = null) where T : CasterHero, new() => HeroTemplate.Of<T>(figure, projectile, color, hero =>
    {
        hero.bulletStartParticle = Fx.Once(figure + " flash", () => Fx.MuzzleFlash(color).OverWall());
        hero.skill2Controll = shower().Under(hero);
        hero.skill3Controll = storm().Under(hero);
        // The method is bound to the control as it stands now, so the shower must be assigned
        // before this line.
        hero.OnEvent(HeroTemplate.SkillStartEvent, hero.skill2Controll.StartUsedSkill);
        equip?.Invoke(hero);
    });
}
