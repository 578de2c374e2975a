/*
 * Builds the two knights and the effects their skills use. Some effects, such as the blades and
 * the phoenix, are hung hidden under the hero, while the shots and the crimson wave are templates
 * to be created anew. Blades and healing glows are placed by the wall's height. Several sizes and
 * times come from the constants of the skill classes, so a change there carries over to the
 * picture.
 */
namespace PellamGame;

/// <summary>The two knights.</summary>
public static class KnightTemplates
{
    /// <summary>The event of the knight's third skill at which his sword meets the ground.</summary>
    const string SlamEvent = "slam";
    const float WallY = -6;
    const int BladesInRow = 11;
    const float BladePitch = 0.8f;

    /// <summary>Far enough apart that a small enemy touches one at a time.</summary>
    static readonly float[] BladeRows = [-3.4f, -0.4f, 2.6f];

    public static Template Knight => HeroTemplate.Of<MainHeroKnight>("knight", "sword_wave", BulletTemplates.Steel, hero =>
    {
        hero._passiveBulletPrefab = PassiveShot("sword_wave", Fx.Gold);
        (hero.rallyMark, hero.guardMark) = (BuffMarks.Haste, BuffMarks.Guard);
        hero.skill3Control = Blades().Under(hero);
        // Binds to the control assigned just above, so these two lines must keep their order.
        hero.OnEvent(SlamEvent, hero.skill3Control.AttachEnemy);
    });

    public static Template Crimson => HeroTemplate.Of<MainHeroCrimsonKnight>(
        "crimson_knight", "crimson_wave", BulletTemplates.Crimson, hero =>
    {
        hero._passiveBulletPrefab = PassiveShot("crimson_wave", BulletTemplates.Crimson);
        hero.skill1Control = Fx.Slash(Fx.Fire, 3.5f).At(0, 2).OverWall().Hidden().Under(hero).Add<HeroSkillControll>();
        hero.skill1Prefabs = CrimsonWave;
        hero.skill2Prefabs = Fx.Once("Crimson support", () => Fx.LightPillar(BulletTemplates.Crimson).OverWall());
        hero.skill3Prefabs = PhoenixOath().Hidden().Under(hero);
    });

    static Template CrimsonWave => new("Crimson wave", () =>
    {
        var wave = BulletTemplates.Build<BulletPlayerNormal>("crimson_wave", Fx.Fire, scale: 2.2f, radius: 1.3f);
        wave._isSkill = true;
        // The sides are -1, 0 and 1, which gives three wakes abreast, each half a unit below the
        // wave's centre.
        wave._projectileEffect.With(Enumerable.Range(-1, 3).Select(side => Fx.Wake(Color.White, 1.3f, "flame").At(side, -0.5f)));
        return wave.Node.Add(new AudioSource { SoundName = "spell_fire", PlayOnEnable = true });
    });

    // It is drawn small, because the hero enlarges it when he fires it.
    static Template PassiveShot(string picture, Color color) => new("Giant " + picture, () =>
    {
        // Cancels the enlargement in DoPassive: the scale is 1.8 / 6 = 0.3 here and 1.8 in flight,
        // and the radius likewise comes out at 0.8.
        const float shrink = 1 / KnightHero.PassiveShotScale;
        var shot = BulletTemplates.Build<BulletPlayerNormal>(picture, color, scale: 1.8f * shrink, radius: 0.8f * shrink);
        shot._ignoreDespawnOnEnemy = true;
        return shot;
    });

    static Hero1Skill3Controll Blades()
    {
        var blades = new Node("Blades").Anchored(0, WallY).Hidden().Add<Hero1Skill3Controll>();
        // The rows hang under a node at the wall, so its height is taken off: a row meant for -3.4
        // is placed at -3.4 + 6 = 2.6.
        blades.listCollider2dSkill = [.. BladeRows.Select(y => BladeRow(blades).At(0, y - WallY))];
        blades.sound = new Node("Sound").Add(new AudioSource { SoundName = "golem_skill", PlayOnEnable = true });
        var shock = Fx.RingPulse(BulletTemplates.Steel, 2 * HeroSkillControll.SlamRadius);
        return blades.With(blades.listCollider2dSkill).With(blades.sound, shock);
    }

    static Node BladeRow(Node owner)
    {
        var row = new Node("Row") { Layer = BulletTemplates.Layer }.Hidden();
        // One box serves the whole row: 11 * 0.8 = 8.8 wide, half a pitch beyond the outermost
        // blades on either side.
        row.Add(new BoxCollider(BladesInRow * BladePitch, 1) { Owner = owner });
        // Integer division rounds towards zero, so -11 / 2 is -5 and the columns run from -5 to 5,
        // centred on the row at x from -4 to 4.
        return row.With(Enumerable.Range(-BladesInRow / 2, BladesInRow).Select(column => Fx.Layers("Blade", 1,
            SkillFx.Sprouting("blade", 1, 0.78f, Hero1Skill3Controll.OpenSeconds, lift: 0.3f),
            Fx.Spray("dust", Fx.Earth, 2, 0.5f, 0.4f, 0.5f) with { Offset = new Vector2(0, -0.3f) })
            .At(column * BladePitch, column % 2 == 0 ? 0.15f : -0.15f)));
    }

    static Node PhoenixOath()
    {
        // Times a layer to the blasts. The half gap leaves room for the last burst but not for
        // another: 3 blasts would give 2.5 gaps, with bursts at 0, 1 and 2.
        static ParticleSettings AtEachBlast(ParticleSettings layer) => layer with
        {
            Delay = MainHeroCrimsonKnight.FirstBlastDelay,
            BurstInterval = MainHeroCrimsonKnight.BlastGap,
            Seconds = (MainHeroCrimsonKnight.Blasts - 0.5f) * MainHeroCrimsonKnight.BlastGap,
        };

        var fire = Fx.Layers("Fire", 1,
            Fx.Bloom("glow", BulletTemplates.Crimson.WithAlpha(0.7f), 26, 1.8f) with { LiesFlat = true },
            AtEachBlast(Fx.Bloom("shockwave", Fx.Fire.WithAlpha(0.55f), 2 * AreaHit.LargestRadius, 0.5f) with { LiesFlat = true }),
            AtEachBlast(Fx.Bloom("flame", Color.White, 0.9f, 0.5f) with { Burst = 10, Radius = 5.5f, Offset = new Vector2(0, 1.5f) }),
            Fx.Bloom("phoenix", Color.White, 6.5f, 1.3f) with
            {
                Offset = new Vector2(0, -4),
                Direction = 90,
                Speed = 9,
                Growth = (0.6f, 1),
                Fade = (0.1f, 0.25f),
            });
        // Five glows along the wall, at x = -4.4, -2.2, 0, 2.2 and 4.4.
        var mending = Enumerable.Range(-2, 5).Select(column => Fx.Heal(2.2f).At(column * 2.2f, WallY).OverWall());
        return new Node("Phoenix oath").Anchored().With(fire).With(mending);
    }
}
