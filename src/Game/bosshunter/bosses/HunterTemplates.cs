/*
 * Builds the hunter bosses and the effects, eggs and fireballs that they use. Hunter makes a body
 * for the given figure, fills in the nodes and templates that EnemyBossHunter's skills rely on,
 * and then lets the boss's own fitOut add to them or replace them. ById puts the finished
 * templates into the table from which enemies and bosses are looked up by id. The work sits in
 * template lambdas, so a boss is put together when its template is built, not when the table is
 * made.
 */
namespace PellamGame.enemy;

/// <summary>The templates of the hunter bosses and of what they bring onto the field.</summary>
public static class HunterTemplates
{
    const float ChannelBarWidth = 3.4f;
    static readonly Color DeathRay = Color.Hex("#FF4D8D");

    public static readonly Template SummonEgg = new("Summon egg", () => BossTemplates.Egg("egg_summon", Color.Purple));
    public static readonly Template Landing = Fx.Once("Golem's landing", () => Fx.GroundSlam(5).Sounding("golem_foot_step"));

    public static readonly Template Fireball = new("boss_fireball", () =>
    {
        var node = new Node().Tagged(BulletPlayerNormal.BossBulletTag, EnemyProjectiles.Layer);
        node.Add(new CircleCollider(0.7f));
        // BossUsedSkillAttack2 casts what it fires from this template to BigFireBall, so this
        // component has to stay on the node.
        node.Add(new BigFireBall { exploreObj = new Template("Fireball blast", () => Fx.Explosion(Fx.Fire, 5)) });
        return node.With(
            Fx.Glow(Fx.Fire, 2.6f),
            Fx.Wake(Fx.Fire, 1.2f),
            EnemyEffects.Picture("projectiles/boss_fireball", FieldOrder.Projectiles).Scaled(1.2f));
    });

    static readonly Template Evolution = new("Boss evolution", () =>
        new Node().With(Fx.LightPillar(Fx.Gold, 3.4f), Fx.LevelUp(Fx.Gold, 5).At(0, 2)));

    static Template MotherThorn => Hunter<BossMotherThornHunter>("mother_thorn", "muzzle_l", "muzzle_r", boss =>
    {
        boss.WithoutDust();
        boss.thornBossSpawnEffect = BossTemplates.Entrance(Fx.Venom);
        boss.skills = BossTemplates.ThornSkillsOf(boss, boss.skill1BulletPos);
    });

    static Template StoneGolem => Hunter<BossStoneGolemHunter>("stone_golem", "eye_l", "eye_r", golem =>
    {
        // It walks on in its idle clip after a throw, so that clip has to be its stride.
        golem.idle = golem.move;
        golem.curBigStone = EnemyProjectiles.StonePicture().Hidden().Under(golem.Node);
        golem.listPosAtackNomalPos = BossTemplates.StoneSwing;
        golem.bulletPrefab = EnemyProjectiles.Stone;
        golem.shieldProtectObj = BossTemplates.Shield(golem);
        golem.bossGolemSkill = BossTemplates.LaserEyes(golem);
        // The sound hangs on the laser's node with PlayOnEnable, so switching the beams on is what
        // starts it.
        golem.bossGolemSkill.Node.Add(new AudioSource { SoundName = "golem_skill", PlayOnEnable = true });
    });

    /// <summary>
    /// Ordinary enemies get their place in EnemyTemplates.All plus one as id, so reordering that
    /// list renumbers them. The bosses' ids are written out and have to match the bossID of their
    /// BossHunterModel.
    /// </summary>
    public static EnemyDataByID ById() => new()
    {
        Enemys = [.. EnemyTemplates.All.Select((template, index) => new EnemyDataWithID(index + 1, template))],
        BossHunter = [new(21, MotherThorn), new(22, StoneGolem)],
    };

    static Template Hunter<T>(string figure, string leftBeamBone, string rightBeamBone, Action<T> fitOut)
        where T : EnemyBossHunter, new() => new($"{figure} hunter", () =>
    {
        var boss = EnemyBody.Build(new T { _ignoreFallback = true }, figure);

        // Its hit points are on the boss panel.
        boss.heathObj = null;
        boss.protectShield = BossTemplates.Shield(boss);
        boss.skill1Bullet = EnemyProjectiles.Thorn;
        boss.skill1BulletPos = boss.Marker("muzzle");
        boss.skill2Bullet = Fireball;
        boss.skillLaser = BossTemplates.Beams<BossSkillLaser>(boss, DeathRay, leftBeamBone, rightBeamBone);
        boss.skill1Audio = boss.skillLaser.Node.Add(new AudioSource { SoundName = "laser", PlayOnEnable = true });
        boss.bossChannelsControl = ChannelBar(EnemyBody.SizeOf(boss.skeletonAnimation).Y).Under(boss.Node);
        // The clone is a plain Enemy, not a hunter, so it has no channel bar or boss skills and
        // does not write to the boss panel.
        boss.bossClone = new Template($"{figure} clone", () => EnemyBody.Build(new Enemy(), figure).WithoutDust().Scaled(0.6f));
        boss.showBossEvolution = Evolution;
        // Runs last because a fitOut may read what was set above, as the mother thorn's does with
        // skill1BulletPos.
        return boss.Set(fitOut);
    });

    static BossChannelsControl ChannelBar(float bossHeight)
    {
        const float Thickness = 2.2f, Margin = 0.04f;
        var frame = EnemyEffects.Picture("battle/enemy_bar", FieldOrder.Bars);
        var fill = EnemyEffects.Picture("battle/channel_bar_fill", FieldOrder.Bars).Pivoted(Side.Left);
        // The parent node is scaled by 2.2, so the width is divided by it first: 3.4 / 2.2 is
        // about 1.55, which shows as 3.4 on the field. The frame's margins are scaled too, to
        // about 0.09 on each side.
        fill.Width = ChannelBarWidth / Thickness;
        frame.Width = fill.Width + 2 * Margin;
        var control = new BossChannelsControl
        {
            sprProgress = fill,
            progressObj = new Node("ChannelBar").At(0, bossHeight + 0.3f).Scaled(Thickness).Hidden()
                .With(frame, fill.At(-fill.Width / 2, 0)),
            particleChanels = new Node("Channelling").Hidden().With(Fx.Aura(Color.Purple, 5), Fx.Empowered(Color.Purple, 3.4f)),
        };
        return new Node("Channel").With(control.progressObj, control.particleChanels).Add(control);
    }
}
