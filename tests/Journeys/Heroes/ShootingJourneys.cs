/*
 * Plays short battles and checks when heroes fire, at what, how fast and with how many bullets. A
 * test builds an arena with Quiet and LineUp, changes auto-attack, buffs, the passive or modules,
 * lets game time pass through the journey and then reads numbAttack, Lost() or the bullets in
 * flight. Game time passes between steps, so a baseline must be read before the wait it is
 * compared with.
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class ShootingJourneys
{
    [Fact]
    public void Heroes_shoot_the_nearest_enemy_unless_the_player_holds_the_field()
    {
        using var game = Quiet(LineUp([1]));
        var (far, near) = (Target(-3, 6), Target(2.5f, 0, blood: 1));
        game.Wait(0.5f);
        SetAutoAttack(true);
        game.WaitUntil(() => near.IsDead);
        Assert.Equal(0, far.Lost());

        // The next shot reuses the bullet that struck, which must fly without its impact.
        SetAutoAttack(false);
        game.Wait(1);
        var cursor = new Vector2(3, 3);
        Hero().AttachNormal(cursor - Hero().bulletStartPos.Position);
        var reused = game.WaitUntil(() => Bullets().Count > 0).Get<BulletPlayerNormal>();
        Assert.True(reused._projectileEffect.ActiveSelf && !reused._hitEffect.ActiveSelf);
        SetAutoAttack(true);

        game.Press(cursor).Wait(2);
        var (shots, lost) = (Hero().numbAttack, far.Lost());
        // Ten shot intervals, each padded by 0.1 seconds. Nine shots also pass, because one can
        // fall just outside the window.
        game.Wait(10 * (Hero().shootInterval + 0.1f));
        Assert.InRange(Hero().numbAttack - shots, 9, 10);
        Assert.Equal(lost, far.Lost());
        var bullet = game.WaitUntil(() => Bullets().Count > 0).Get<BulletPlayerNormal>();
        Assert.Equal((cursor - Hero().bulletStartPos.Position).Angle(), bullet.direction.Angle(), 4f);

        game.Release().WaitUntil(() => far.Lost() > lost);
    }

    [Fact]
    public void A_team_buff_speeds_up_every_hero_while_it_lasts_and_a_stun_stops_them()
    {
        using var game = Quiet(LineUp([1, 6]));
        float[] Intervals() => [Hero(1).shootInterval, Hero(2).shootInterval];
        var before = Intervals();
        Castle.SkillBulfActiveFromAllies(new SkillModel { level = 1, atkRatePercent = 100, duaration = 2 });
        // A rate bonus of 100 percent doubles the rate, so the interval between shots is halved.
        Assert.Equal(before.Select(interval => interval / 2), Intervals());
        game.Wait(2.1f);
        Assert.Equal(before[1], Intervals()[1], 0.001f);

        Castle.TiedUpHero(2);
        Castle.StunAllHero(5);
        game.Press(Vector2.Zero).Shot("heroes-tied", 1.8f);
        Assert.Equal(0, Hero().numbAttack);
        // The first shot must come within a second of the tie's end, so the stun of 5 must not
        // hold the hero after the tie of 2.
        game.WaitUntil(() => Hero().numbAttack > 0, 1);
    }

    [Fact]
    public void The_elfs_passive_gives_two_fans_in_a_row_and_modules_add_their_shots()
    {
        using var game = Quiet(LineUp([1]));
        Hero().CurHero.Passive = new CharacterPassive { ActiveType = PasiveActiveType.AfterXShootTurn, ValueToActive = 2 };
        Assert.Equal([1, 1, 5, 5, 1, 5, 5], Volleys(7));

        Hero().CurHero.Passive = new CharacterPassive();
        // The volleys above raised the count; from zero, the Enhanced value of 3 adds its bullet
        // to the third volley, giving 2, 2, 3, 2.
        Hero().numbAttack = 0;
        Hero()._heroDataModel.listItemModule =
        [
            new() { moduleAttackEffect = ModuleAttackEffect.Duplicating, percentEffect = 100 },
            new() { moduleAttackEffect = ModuleAttackEffect.Enhanced, numbBigBulletCount = 3 },
        ];
        Assert.Equal([2, 2, 3, 2], Volleys(4));

        int[] Volleys(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            // The count covers all bullets in flight, so the previous volley has to be gone before
            // the next one starts.
            game.Wait(3);
            Hero().AttachNormal(new Vector2(0, 10));
            game.Wait(0.5f);
            return Bullets().Count;
        })];
    }
}
