namespace PellamGame;

/// <summary>Builds what every main hero has: its figure, muzzle, markers, bullets and the event that fires its shot.</summary>
public static class HeroTemplate
{
    /// <summary>The events of the heroes' attack and second-skill clips.</summary>
    public const string ShootEvent = "shoot", SkillStartEvent = "skill_start", SkillEndEvent = "skill_end";

    /// <summary>A hero with the rig heroes/<paramref name="figure"/>; <paramref name="equip"/> adds what its kind needs.</summary>
    public static Template Of<T>(string figure, string projectile, Color color, Action<T>? equip = null)
        where T : MainHeroIngameController, new() => new("Hero " + figure, () =>
    {
        var hero = new Node().Add<T>();
        var rig = hero.skeletonAnimation = hero.Node.Add(new Rig("heroes/" + figure, hero._idleAsset) { Order = FieldOrder.Heroes });
        hero.bulletPrefab = BulletTemplates.Of(figure + " shot", projectile, color);
        hero.bigBulletPrefabs = BulletTemplates.Of(figure + " big shot", projectile, color, scale: 1.3f, radius: 0.45f);
        hero.With(
            hero.bulletStartPos = new Node("Muzzle").At(0, 1.5f).Add(new BoneFollower(rig, "muzzle")),
            hero.heroPointLookUp = new Node("Look") { LocalPosition = MainHeroIngameController.RestingLook },
            hero.tiedUpObj = Fx.Entangled(1.7f).OverWall().Hidden(),
            hero.stunObj = Fx.Stunned().At(0, 1.8f).OverWall().Hidden());
        rig.Aim(hero.heroPointLookUp, limit: 14);
        hero.OnEvent(ShootEvent, hero.SpinAttackEndEvent);
        hero.OnEvent(SkillEndEvent, hero.ReleaseSkill2);
        equip?.Invoke(hero);
        return hero;
    });

    /// <summary>Calls an action at each occurrence of an event of the hero's animation.</summary>
    public static void OnEvent(this MainHeroIngameController hero, string eventName, Action action) =>
        hero.Node.Add(new HeroEventDetail { eventName = eventName, eventAction = action });

    /// <summary>The line with which the player aims the hero's first skill.</summary>
    public static ArcherLineSkill LineAim(this MainHeroIngameController hero, Color color) =>
        AimTemplate.Line(color).At(0, 1.5f).Under(hero).Add<ArcherLineSkill>();

    /// <summary>Lifts an effect so that it shows on the wall: its ground marks under the heroes, the rest over them.</summary>
    public static Node OverWall(this Node effect)
    {
        foreach (var renderer in effect.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Order = renderer.Order < FieldOrder.Wall ? FieldOrder.Wall + 1 : FieldOrder.Effects;
        }

        return effect;
    }
}
