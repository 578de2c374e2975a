/*
 * Describes how each ally is put together: All pairs a figure and its sound with a shot template
 * and, for some, an equip step that hangs the skill's own control on the ally. Of does the shared
 * assembly of rig, tap area, muzzle, stun effect and ready mark. All is computed on every read, so
 * a caller that wants to keep one set of templates must hold on to the list.
 */
namespace PellamGame;

/// <summary>The allies as they stand on the wall.</summary>
public static class AllyTemplates
{
    const float MarkHeight = 1.95f, MarkSize = 1;

    /// <summary>By ally id − 1.</summary>
    public static List<Template> All =>
    [
        Of<ElftArcherHero>(1, "elf_archer", "shot_arrow", Shot<BulletPlayerNormal>("elf_arrow", BulletTemplates.Leaf)),
        Of<MonkHero>(2, "monk", "shot_palm", Shot<BulletPlayerNormal>("chi_orb", Color.Orange)),
        Of<IceMageHero>(3, "ice_mage", "shot_ice", Shot<IceMageBullet>("ice_shard", Fx.Ice)),
        Of<WhiteMageHero>(4, "white_mage", "shot_light", Shot<BulletPlayerNormal>("holy_orb", Fx.Gold),
            ally => ally.blessingMark = BuffMarks.Haste),
        Of<FireSupportHeroController>(5, "fire_mage", "shot_fire", Shot<FireMageBallByDirection>("fire_ball", Fx.Fire),
            ally => ally.skill2Controll = ShowerTemplates.FireRain().Under(ally)),
        Of<EntHeroController>(6, "ent", "shot_rock", Shot<EntRockByDirection>("rock", Fx.Earth, scale: 0.36f, radius: 0.15f),
            ally => ally.aoeSkillcontrol = CircleTemplates.RootSnare().Under(ally)),
        Of<GiantGuardianController>(7, "guardian", "shot_bolt", LightningTemplates.Chain,
            ally => ally.skillLineControl = LightningTemplates.Beam().Under(ally)),
        Of<GreenDragonHeroController>(8, "green_dragon", "shot_breath", Shot<BulletPlayerNormal>("dragon_flame", Fx.Venom, 0.36f),
            ally => ally.fury = BuffMarks.AddFury(ally)),
        Of<SeraphHero>(9, "seraph", "shot_light", Shot<BulletPlayerNormal>("feather", Fx.Gold),
            ally => ally.skill3Controll = StormTemplates.Judgement().Under(ally)),
    ];

    /// <summary>
    /// The id passed in only selects the skill picture, while lookups go by list position, so the
    /// two must be kept in step by hand.
    /// </summary>
    static Template Of<T>(int id, string figure, string sound, Template shot, Action<T>? equip = null)
        where T : SkilledAlly, new() => new("Ally " + figure, () =>
    {
        var node = new Node { Layer = CastleLayout.PointerLayer };
        // The shot template is captured from the call to Of, so allies built from one template
        // share it.
        var ally = node.Add(new T { bulletPrefab = shot, soundShoot = sound });
        var rig = new Rig("allies/" + figure, SupportHeroInGameController.IdleClip) { Order = FieldOrder.Heroes - 1 };
        ally.skeletonAnimation = node.Add(rig);

        // A tap counts on the figure and on the mark above it.
        const float tapHeight = MarkHeight + MarkSize / 2;
        // The box is 1.95 + 0.5 = 2.45 high and is raised by half of that, so it runs from the
        // node's origin to the top edge of the mark.
        node.Add(new BoxCollider(1.3f, tapHeight) { Offset = new Vector2(0, tapHeight / 2) });
        // These fields must be filled before SetAlliesHero runs, since it switches iconSkill off
        // at once. The muzzle follows a bone of the rig, so shots start where the animation has
        // moved it.
        ally.With(
            ally.bulletStartPos = new Node("Muzzle").At(0, 1.2f).Add(new BoneFollower(rig, "muzzle")),
            ally.stunObj = Fx.Stunned(0.8f).At(0, 1.5f).OverWall().Hidden(),
            ally.iconSkill = ReadyMark(id).At(0, MarkHeight).Hidden());
        // Runs last, so an equip step can attach to an ally that already has its node and shared
        // parts. It is null for the archer, monk and ice mage.
        equip?.Invoke(ally);
        return ally;
    });

    /// <summary>
    /// T has to fit the type that the ally later requests through SpawnShot, as with
    /// EntRockByDirection for the ent.
    /// </summary>
    static Template Shot<T>(string picture, Color color, float scale = 0.68f, float radius = 0.2f)
        where T : BulletPlayerNormal, new() => new("Ally " + picture, () => BulletTemplates.Build<T>(picture, color, scale, radius));

    static Node ReadyMark(int id) => Fx.Layers("Skill ready", MarkSize,
        Fx.Steady("rays", Fx.Gold, 2.1f) with { Spin = 40 },
        Fx.Steady("burst", Fx.Gold, 1.9f) with { Spin = -30, Pulse = 0.08f },
        Fx.Bloom("ring", Color.White, 2.2f, 0.8f) with { BurstInterval = 1 },
        Fx.Steady("glow", Color.White, 1) with { Pictures = [$"skills/ally_{id}"], Pulse = 0.06f }).OverWall();
}
