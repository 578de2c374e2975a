/*
 * Assembles the node trees of two lightning heroes in code and wires their parts to the fields
 * that the hero classes read. Thunder and Guardian pass a setup callback to HeroTemplate.Of, which
 * fills in bullets, aims and effects. Bullets are templates that build their nodes on demand,
 * whereas the beam, the overcharge aura and the storm are built at once and hung under the hero.
 * Bolt and Impact give both heroes' lightning a common look.
 */
namespace PellamGame;

/// <summary>The thunder hero and the guardian, and the bolt and beam that the guardian ally has too.</summary>
public static class LightningTemplates
{
    const float BeamLength = 17, BeamWidth = 1.3f;
    const float BeamTileLength = 3, BeamScrollSpeed = 8;
    static readonly Color Violet = Color.Hex("#B58CFF");

    public static Template Thunder => HeroTemplate.Of<MainHeroThor>("thunder", "spark_bolt", Color.Cyan, hero =>
    {
        hero.bulletPrefab = Fork;
        hero.archerLineSkill = hero.LineAim(Color.Cyan);
        hero.skill1Prefabs = Hammer;
        hero.skill2Prefabs = new Template("Overcharge burst", () => Fx.Layers("Burst", 1,
            Fx.Bloom("shockwave", Color.Cyan, 7, 0.6f),
            SkillFx.Standing("thunderbolt", Color.White, 2, 7, 0.45f)).OverWall());
        hero.skill2FX = BuffMarks.Overcharge().Hidden().Under(hero);
        hero.skill3Controll = StormTemplates.Thunderhead().Under(hero);
    });

    public static Template Guardian => HeroTemplate.Of<MainHeroGiantGuadian>("guardian", "spark_bolt", Violet, hero =>
    {
        hero.bulletPrefab = Chain;
        hero.skillLineControl = Beam().Under(hero);
    });

    public static Template Chain => new("Chain lightning", () =>
    {
        var bolt = Bolt(Violet);
        return bolt.Node.Add(new GiantGuardianLighting { _lineScript = bolt, _hitImpactFX = Impact("Chain impact", Violet) });
    });

    static Template Fork => new("Forked lightning", () =>
    {
        // One bolt is built for each possible target, so the count follows
        // MainHeroThor.ForkedTargets and the strike finds enough lines when the passive lets it
        // fork.
        List<Bolt> bolts = [.. Enumerable.Range(0, MainHeroThor.ForkedTargets).Select(_ => Bolt(Color.Cyan))];
        var strike = new ThorThunderControl { _lineScript = bolts, _hitImpactFX = Impact("Fork impact", Color.Cyan) };
        return new Node().With(bolts.Select(bolt => bolt.Node)).Add(strike);
    });

    static Template Hammer => new("Hammer", () =>
    {
        var hammer = BulletTemplates.Build<BulletPlayerNormal>("hammer", Color.Cyan, scale: 1.3f, radius: 0.7f);
        hammer._isSkill = true;
        // Only the picture gets the spin. The wake and the whirl hang on the effect node itself,
        // so this component does not turn them.
        hammer._projectileEffect.Find("Picture")!.Add(new Spinning());
        hammer._projectileEffect.With(Fx.Wake(Color.Cyan, 1.2f, "sparkle"), Fx.Layers("Whirl", 2.6f,
            Fx.Steady("swirl", Color.Cyan, 1) with { Spin = 900 }));
        return hammer.Node.Add(new AudioSource { SoundName = "hammer_spin", PlayOnEnable = true });
    });

    public static AlliesSkillLineControl Beam()
    {
        var beam = new Node("Beam").At(0, 1.5f).Hidden().Add<AlliesSkillLineControl>();
        var flow = Fx.Stream(Color.White, BeamWidth * 0.8f);
        (flow.TileLength, flow.ScrollSpeed) = (BeamTileLength, BeamScrollSpeed);
        // The lines must exist before the ray is put together below, because the ray takes their
        // nodes as children.
        beam.lazerBeam = [Fx.Laser(Violet, BeamWidth * 1.4f), flow];
        beam._soundEffect = beam.Node.Add(new AudioSource { SoundName = "beam" });
        beam.skillLazer = new Node("Ray").Hidden().With(beam.lazerBeam.Select(line => line.Node)).With(
            beam.startPos = Fx.TurningRays(Violet, 3.2f),
            beam.endPos = Fx.Glow(Violet, 2.5f).At(0, BeamLength)).OverWall();
        // The offset of half the length, 17 / 2 = 8.5, makes the capsule reach from the foot of
        // the ray to its far end at 17. It starts disabled, so showing the ray does not by itself
        // make it hit.
        beam._capsuleCollider = beam.skillLazer.Add(
            new CapsuleCollider(BeamWidth, BeamLength) { Offset = new Vector2(0, BeamLength / 2), Enabled = false });
        return beam.With(beam.skillLazer, beam.lineSkill = AimTemplate.Line(Violet));
    }

    static Bolt Bolt(Color color) => Fx.Lightning(color, 0.34f).Set(bolt => bolt.Order = FieldOrder.Projectiles);

    static Template Impact(string name, Color color) => new(name, () => Fx.HitSpark(color, 1.2f));

    sealed class Spinning : Component
    {
        const float DegreesPerSecond = 900;

        /// <summary>
        /// Scaled by the frame time, so the speed is 900 / 360 = 2.5 turns a second at any frame
        /// rate.
        /// </summary>
        protected override void OnUpdate() => Node.LocalRotation += DegreesPerSecond * Time.Delta;
    }
}
