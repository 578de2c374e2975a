/*
 * Tries out a strike over the whole field and the gun types by building them in code, since no
 * line-up brings them into play. One test counts hits frame by frame, the other counts the bullets
 * in flight after two rounds of fire.
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

/// <summary>Weapons that no hero carries yet.</summary>
public sealed class SpareWeaponJourneys
{
    [Fact]
    public void The_whole_field_strike_lands_ten_times_in_two_seconds()
    {
        using var game = Quiet(LineUp([1]));
        var (skills, target) = (game.Get<SkillIngameController>(), Target(0, 2));
        skills.aoeAllPos = new Node().With(new Node().At(0, 2.5f)).Under(skills);
        skills.UsedSkillAoeAllScene();
        game.Step().ClickAt(new Vector2(-3, 0));
        var hits = 0;
        for (var frame = 0; frame < 3 / HeadlessRun.FrameSeconds; frame++)
        {
            // Blood is refilled before each frame, so Lost() shows that frame's damage alone and
            // any loss counts as one hit, whether 200 or 600.
            target.blood = target.startBlood;
            game.Step();
            Assert.Contains(target.Lost(), new float[] { 0, 200, 600 });
            hits += target.Lost() > 0 ? 1 : 0;
        }

        Assert.Equal(10, hits);
    }

    [Fact]
    public void A_gun_fires_by_its_type_and_level()
    {
        using var game = Quiet(LineUp([1]));
        (GunType Type, int Level, int Bullets)[] guns =
            [(GunType.TypeNormal, 2, 2), (GunType.TypeCorner, 2, 3), (GunType.TypeCorner, 4, 4), (GunType.TypeRocket, 1, 0)];
        foreach (var (type, level, bullets) in guns)
        {
            var gun = new Node().Under(Castle).Add(new GunController { bullet = Hero().bulletPrefab, gunType = type, gunLevel = level });
            gun.StartRoutine(gun.GunFire(loop: 2, Vector2.UnitY));
            game.Wait(0.2f);
            // Two rounds are fired: a corner gun of level 4 must show 2 * 4 = 8 bullets, and the
            // rocket gun none.
            Assert.Equal(2 * bullets, Bullets().Count);
            // Leftover bullets would be added to the next gun's count.
            game.WaitUntil(() => Bullets().Count == 0);
        }
    }
}
