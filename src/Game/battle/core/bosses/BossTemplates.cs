/*
 * Builds the campaign bosses, along with the shields, beams, eggs and thorn skills that other
 * bosses can reuse. Each boss property hands EnemyTemplates.Kind a callback that fills the public
 * fields of one boss class, whose routines read them later. Pieces such as the shield, the beams
 * and the eggs hang hidden under the boss's node until they are needed, while effects are
 * templates to be played at a place.
 */
namespace PellamGame.enemy;

/// <summary>The templates of the five campaign bosses, and the pieces that other bosses share with them.</summary>
public static class BossTemplates
{
    static readonly Color LaserColor = Color.Hex("#4DE8FF");

    /// <summary>
    /// GolemStone.Swing takes the held stone to 1.5 in 0.6 seconds, up to 3.9 in 0.4, and back to
    /// 1.5 for the throw. The points are local to the stone's parent.
    /// </summary>
    public static Vector2[] StoneSwing => [new(0, 0.6f), new(0, 1.5f), new(0, 3.9f)];

    public static Template StoneGolem => EnemyTemplates.Kind<BossStoneGolem>("stone_golem", golem =>
    {
        // It walks on in its idle clip after a throw, so that clip has to be its stride.
        golem.idle = golem.move;
        golem.curBigStone = EnemyProjectiles.StonePicture().Hidden().Under(golem.Node);
        golem.listPosAtackNomalPos = StoneSwing;
        golem.bulletPrefab = EnemyProjectiles.Stone;
        golem.shieldProtectObj = Shield(golem);
        golem.bossGolemSkill = LaserEyes(golem);
        // It sits on the hidden beam node and plays on enable, so showing the beams starts the
        // sound. The skill has to be assigned first.
        golem.skill1Audio = golem.bossGolemSkill.Node.Add(new AudioSource { SoundName = "golem_skill", PlayOnEnable = true });
    });

    public static Template MotherThorn => EnemyTemplates.Kind<BossThorn>("mother_thorn", boss =>
    {
        boss.WithoutDust()._ignoreFallback = true;
        boss.thornBossSpawnEffect = Entrance(Fx.Venom);
        boss.skills = ThornSkillsOf(boss, boss.Marker("muzzle"));
    });

    public static Template TombKeeper => EnemyTemplates.Kind<BossTombKeeper>("tomb_keeper", boss =>
    {
        boss.bulletPos = boss.Marker("muzzle");
        boss.bulletPrefab = EnemyProjectiles.TombBolt;
        // The property reads itself, which comes to an end only because this callback runs later
        // than the property is read.
        boss.clonePrefab = TombKeeper;
        boss.sandEnemyPrefabs = EnemyTemplates.SandWarrior;
        // EggClutch lays its rows 3 and 4 below the egg, so from a height of 2 they land 1 and 2
        // below the boss.
        boss.sandEggs = Egg("egg_sand", Fx.Gold).At(0, 2).Under(boss.Node);
        boss.blowEffect = Fx.Once("Tomb keeper's blow", () => new Node().With(Fx.Slash(Color.Cyan, 4).Turned(180).At(0, -0.6f)));
        boss.landingEffect = Fx.Once("Tomb keeper's landing", () => Fx.GroundSlam(4).Sounding("golem_foot_step"));
    });

    public static Template OrcChieftain => EnemyTemplates.Kind<EnemyBossOrcChieftian>("orc_chieftain", orc =>
    {
        orc.WithoutDust().Scaled(0.75f)._ignoreFallback = true;
        orc.bossSpawnEffect = Entrance(Fx.Fire);
        orc.warCryEffect = Fx.Once("War cry", () => Fx.RingPulse(Color.Red, 16).Sounding("roar_deep"));
        orc.curseEffect = Fx.Once("Curse", () => Fx.RingPulse(EnemyEffects.Shade, 16).Sounding("roar_shrill"));
        orc.bulletPos = orc.Marker("muzzle");
        orc.bulletPrefab = EnemyProjectiles.Axe;
    });

    /// <summary>
    /// Without PlayOnEnable the sound waits for ShowBossPower, which checks the sound setting
    /// first.
    /// </summary>
    public static Template Gnoll => EnemyTemplates.Kind<EnemyBossGnoll>("gnoll_boss", gnoll =>
        gnoll.powerSound = gnoll.Node.Add(new AudioSource { SoundName = "gnoll_power" }));

    public static Template Entrance(Color color) =>
        new("Boss entrance", () => new Node().With(Fx.GroundSlam(5), Fx.LightPillar(color, 3.4f)).Sounding("golem_foot_step"));

    /// <summary>A hidden bubble around the whole figure.</summary>
    public static Node Shield(Enemy boss)
    {
        // A figure 2 high gets a bubble of size 2.7, centred 1 above its node.
        var height = EnemyBody.SizeOf(boss.skeletonAnimation).Y;
        return Fx.ShieldBubble(LaserColor, height * 1.35f).Named("Shield").At(0, height / 2).Hidden().Under(boss.Node);
    }

    public static BossGolemSkill LaserEyes(Enemy boss) =>
        Beams<BossGolemSkill>(boss, LaserColor, "eye_l", "eye_r").Named("Laser eyes");

    /// <summary>Hidden beams, one from each of the bones.</summary>
    public static T Beams<T>(Enemy boss, Color color, params string[] bones) where T : BossGolemSkill, new()
    {
        var laser = new Node("Beams").Hidden().Under(boss.Node).Add<T>();
        // Both arrays follow the order of the bones, so equal indexes belong to the same bone.
        laser.startBeam = [.. bones.Select(bone => boss.Marker(bone).With(Fx.Glow(color, 1)).Under(laser))];
        laser.fireBeam = [.. bones.Select(_ => Fx.Laser(color).Under(laser))];
        laser.fireBeamImpact = new Node("Impact").With(Fx.Glow(color, 2.8f), Fx.Sparkle(Color.White), Fx.Burning()).Under(laser);
        return laser;
    }

    /// <summary>
    /// Can be built before the boss has its model, because ThornSkills reads _curEnemy only when a
    /// skill or a fan begins.
    /// </summary>
    public static ThornSkills ThornSkillsOf(Enemy boss, Node muzzle) => new(boss)
    {
        thornBulletPos = muzzle,
        skill1BulletPosLeft = boss.Marker("muzzle_l"),
        skill1BulletPosRight = boss.Marker("muzzle_r"),
        thornBulletPrefab = EnemyProjectiles.Thorn,
        thornEnemyPrefab = EnemyTemplates.Thorn,
        thornEgg = Egg("egg_thorn", Fx.Venom).At(0, 1.5f).Under(boss.Node),
    };

    /// <summary>
    /// The light pillar has to stay the first child: EggClutch shows Children[0] when an egg
    /// cracks. The egg itself is a hidden model, and Throw activates the copies.
    /// </summary>
    public static Node Egg(string picture, Color glow) =>
        EnemyEffects.Picture($"projectiles/{picture}", FieldOrder.Enemies).Named("Egg")
            .With(Fx.LightPillar(glow, 1.1f).At(0, -0.3f).Hidden()).Hidden();
}
