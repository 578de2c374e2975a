/*
 * Exercises the main heroes' skills, passives and ordinary shots against targets set up by hand.
 * Tests usually start a Quiet battle, in which the heroes hold their fire, and wait long enough
 * for the skills to charge. They then drag or click a skill button, or call the hero's attack
 * methods directly, and work out hits from the blood lost relative to the damage sheet. Where
 * exact figures matter, the chance of a critical hit is set to zero first. Hero and Slot read the
 * running castle, so the battle must have loaded.
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class HeroKindJourneys
{
    static MainHeroIngame Slot => Castle.Slots[0];

    /// <summary>
    /// Each pair of figures is a skill's: the hits that an enemy in the middle takes (0 for a buff, -1 where chance decides), and
    /// the seconds after which its picture is taken. A passive skill has null.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1f, null, 0f, 5, 1.3f)]
    [InlineData(3, 1, 0.3f, -1, 1.05f, 5, 1.1f)]
    [InlineData(4, 0, 1f, 0, 1f, 2, 1.6f)]
    [InlineData(5, 1, 1f, 0, 1f, 5, 1.05f)]
    [InlineData(7, 1, 0.25f, -1, 1.3f, 5, 1.3f)]
    [InlineData(8, 5, 1.3f, -1, 1.3f, 5, 1.3f)]
    [InlineData(9, 0, 1f, -1, 1.1f, 5, 1.1f)]
    [InlineData(10, 6, 0.7f, -1, 1.3f, 5, 1.4f)]
    [InlineData(11, 1, 0.4f, -1, 1.3f, 5, 1.3f)]
    [InlineData(12, 4, 0.7f, null, 0f, null, 0f)]
    [InlineData(13, 5, 1.05f, -1, 1.1f, 5, 1.05f)]
    [InlineData(14, 0, 1f, null, 0f, null, 0f)]
    public void Every_hero_shoots_and_each_active_skill_hits_or_buffs(
        int hero, int? hits1, float shot1, int? hits2, float shot2, int? hits3, float shot3)
    {
        using var game = Quiet(LineUp([hero])).Wait(12);
        var crowd = Crowd();
        foreach (var (skill, hits, shot) in new[] { (1, hits1, shot1), (2, hits2, shot2), (3, hits3, shot3) })
        {
            // A skill without a figure is passive, so its button must refuse use even after the 12
            // seconds of charging.
            Assert.Equal(hits != null, Slot.SkillButton(skill)!.CanBeUsed);
            if (hits == null)
            {
                continue;
            }

            crowd.ForEach(enemy => enemy.blood = enemy.startBlood);
            // Taken before the skill is used, as the level that a buff must exceed and later fall
            // back to.
            var (middle, strength) = (crowd[0], Strength());
            var isCircle = skill == 1 && Hero() is CircleCaster;
            // A circle lands higher than the pointer by Lift, so the drag ends that much lower.
            // With a Lift of 1, the middle target at 2.2 would need a drag to 1.2.
            game.Drag($"Skills 1 > Skill {skill}", middle.Node.Position - new Vector2(0, isCircle ? ArcherAOESkill.Lift : 0));
            game.Shot($"hero-{hero:00}-skill-{skill}", shot);
            Assert.False(Slot.SkillButton(skill)!.CanBeUsed);
            Assert.Equal(hits == 0, Strength() > strength);

            game.Wait(9);
            // Nine more seconds outlast any buff, so the strength must be back where it was.
            Assert.Equal(strength, Strength(), 0.01f);
            Assert.Equal(hits != 0, crowd.Exists(enemy => enemy.Lost() > 0));
            if (hits > 0)
            {
                // Blood lost over the damage of one hit gives the number of hits: 1000 lost at 200
                // each is 5. Where chance decides, only the check above applies.
                Assert.Equal(hits.Value, middle.Lost() / Hero().GetSkillData(skill).damage, 0.1f);
            }
        }

        crowd.ForEach(enemy => enemy.blood = enemy.startBlood);
        SetAutoAttack(true);
        game.WaitUntil(() => crowd.Exists(enemy => enemy.Lost() > 0), 4);

        // Combines the figures a buff may raise, so that a change in any of them shows: (100 + 20)
        // * 1.5 is 180.
        static float Strength() => (Hero()._heroDataModel.damage + Hero()._heroDataModel.bonusDamage) * Hero()._heroDataModel.atkRate;
    }

    [Theory]
    [InlineData(2, 3, 4, 5, 7)]
    [InlineData(8, 9, 10, 11, 12)]
    [InlineData(13, 14, 1, 6, 5)]
    public void With_auto_skill_on_a_whole_team_uses_all_its_active_skills(params int[] team)
    {
        using var game = Quiet(LineUp(team, castleLevel: 7)).Wait(12);
        Crowd();
        var unused = Castle.Slots.SelectMany(slot => new[] { slot._skill1UI, slot._skill2UI, slot._skill3UI }).ToList();
        // Buttons that are not ready after the charging time, such as those of passive skills, are
        // dropped, or the list could never become empty.
        unused.RemoveAll(button => !button.readyToUsed);
        Prefs.SetInt(GamePlayController.AutoSkillKey, 1);
        SetAutoAttack(true);
        for (var round = 1; round <= 5; round++)
        {
            game.Shot($"team-{team[0]}-{round}", 1.3f);
            // A button that cannot be used now has just been spent. It is struck off for good, so
            // recharging later does not bring it back. Five rounds of 5.1 seconds give the team
            // about 25 seconds.
            unused.RemoveAll(button => !button.CanBeUsed);
            game.Wait(3.8f);
        }

        Assert.Empty(unused);
    }

    [Fact]
    public void A_learned_passive_third_skill_works_from_the_third_second()
    {
        // The guardian's third skill speeds up the whole team; the dragon's strengthens the dragon alone.
        using var game = Enter(LineUp([12, 14])).WaitUntil(() => Castle.Slots[1]._mainHeroController != null);
        var (guardian, dragon) = (Hero(1), Hero(2));
        // Builds a new array at each call, so the rates stored below keep the values from before
        // the passives start.
        float[] Rates() => [guardian._heroDataModel.atkRate, dragon._heroDataModel.atkRate];
        var (rates, damage) = (Rates(), dragon._heroDataModel.damage);

        game.Wait(3.6f);
        // The rate bonus is a percentage: 20 gives a factor of 1.2. It must show in both heroes'
        // rates, while the damage bonus is checked on the dragon.
        var faster = 1 + guardian.CurHero.skillList[2].GetSkillRateBulf() / 100;
        Assert.Equal(rates.Select(rate => rate * faster), Rates(), (expected, actual) => Math.Abs(expected - actual) < 1e-4f);
        // The interval is the reciprocal of the attack rate, so a rate of 2 means half a second
        // between shots. It has to follow when the rate is raised.
        Assert.Equal(1 / dragon._heroDataModel.atkRate, dragon.shootInterval, 1e-4f);
        Assert.Equal(damage * (1 + dragon.CurHero.skillList[2].GetSkillDamage() / 100), dragon._heroDataModel.damage, 0.01f);
    }

    [Fact]
    public void A_shower_has_ten_projectiles_also_when_another_skill_cuts_its_animation_short()
    {
        using var game = Quiet(LineUp([10])).Wait(12);
        // No time is waited between the clicks, so the third skill starts while the second is
        // still in its animation.
        game.Click("Skills 1 > Skill 2").Click("Skills 1 > Skill 3");
        Assert.Equal(10, Flying("Meteor"));
        game.Wait(4);
        // An empty pool list means that the projectiles of both skills have been returned and none
        // was left behind.
        Assert.Empty(BulletPlayerNormal.BulletPool.Spawned);
    }

    [Fact]
    public void A_circle_cast_at_an_enemy_ignores_the_next_click()
    {
        using var game = Quiet(LineUp([3]));
        var (struck, other) = (Target(-2, 3), Target(3, 6));
        game.Wait(0.2f);
        Hero().AutoUsedSkill(1, struck.Node);
        // The cast already has its target, so this click must neither redirect the circle nor
        // start another attack.
        game.ClickAt(other.Node.Position).Wait(1);
        Assert.Equal(Hero().GetSkillData(1).damage, struck.Lost(), 0.2f);
        Assert.Equal(0, other.Lost());
    }

    [Fact]
    public void The_thunder_forks_from_its_passives_star_and_carries_the_overcharge()
    {
        using var game = Quiet(LineUp([5]));
        // The last target stands closest to the castle, and the single bolt fired before the
        // passive is open must strike it alone.
        Enemy[] pack = [Target(1, 1), Target(-1, 1), Target(0.5f, 1.5f), Target(-0.5f, 1.5f), Target(0, 0)];
        var (thor, sheet) = ((MainHeroThor)Hero(), Hero()._heroDataModel);
        sheet.CritRate = 0;
        game.Wait(0.2f);
        thor.SpinAttackEndEvent();
        Assert.Equal([pack[^1]], pack.Where(enemy => enemy.Lost() > 0));

        game.Wait(1);
        // Lifts the hero to the rank his passive asks for, after which the same attack forks to
        // four of the five targets.
        thor.CurHero.evolutionLevel = thor.CurHero.Passive.requestHeroRank;
        thor.OnUsedSkill2();
        thor.SpinAttackEndEvent();
        game.Shot("thunder-fork", 0.1f);
        Assert.Equal(4, Scenes.FindAll<Bolt>().Count);
        Assert.Equal(4, pack.Count(enemy => enemy.Lost() > 0));
        // The blood was not restored in between, so the first bolt is in this total. If that took
        // the plain damage once, the overcharged one adds 1.5 times.
        Assert.Equal(2.5f * sheet.damage, pack[^1].Lost(), 0.2f);
    }

    [Fact]
    public void The_guardians_bolt_jumps_and_weakens_and_his_beam_hits_where_it_points()
    {
        using var game = Quiet(LineUp([12])).Wait(12);
        Enemy[] chain = [Target(0, 0), Target(0, 2), Target(3.5f, 2)];
        var (guardian, sheet) = (Hero(), Hero()._heroDataModel);
        guardian.CurHero.evolutionLevel = guardian.CurHero.Passive.requestHeroRank;
        guardian.CurHero.Passive.AdditionEffect.AValue2 = 101;
        sheet.CritRate = 0;
        game.Wait(0.2f);
        guardian.SpinAttackEndEvent();
        game.Wait(2.5f);
        // Each jump loses ten points of the first hit's damage and not a tenth of the previous
        // hit, which would give 81 for the third.
        Assert.Equal([100, 90, 80], chain.Select(enemy => MathF.Round(100 * enemy.Lost() / sheet.damage)));

        // The array fixes the losses at this moment. Without it the query would run again in the
        // comparison below and see no difference.
        var before = chain.Select(enemy => enemy.Lost()).ToArray();
        game.Drag("Skills 1 > Skill 1", new Vector2(3, -6)).Wait(1);
        // A drag that ends this low does not fire the beam, and the skill stays available for the
        // aimed attempt that follows.
        Assert.True(Slot._skill1UI.CanBeUsed);
        game.Drag("Skills 1 > Skill 1", chain[2].Node.Position).Wait(3);
        Assert.Equal([false, false, true], chain.Select((enemy, index) => enemy.Lost() > before[index]));

        // An aimed beam burns for as long as one fired by the hero himself: four times.
        var beam = ((MainHeroGiantGuadian)guardian).skillLineControl._skillDataModel;
        Assert.Equal(4, (chain[2].Lost() - before[2]) / beam.damage, 0.1f);
    }

    [Fact]
    public void The_knights_passives_add_a_shot_or_a_giant_blade()
    {
        using var game = Quiet(LineUp([2, 4], castleLevel: 7));
        var (crimson, knight) = ((MainHeroCrimsonKnight)Hero(1), Hero(2));
        crimson.CurHero.Passive = new CharacterPassive { ActiveType = PasiveActiveType.BonusAttack, ValueToActive = 101 };
        knight.CurHero.Passive = new CharacterPassive { ActiveType = PasiveActiveType.AfterXShootTurn };
        crimson.AttachNormal(Vector2.UnitY);
        knight.AttachNormal(Vector2.UnitY);
        game.Shot("knights-passives", 0.7f);
        // The crimson knight fires two bullets of normal size and the other knight one at scale 6.
        // Sorting makes the check independent of the order in which they are found.
        Assert.Equal([1, 1, 6], Bullets().Select(bullet => bullet.Node.LocalScale.X).Order());
        // The second knight's count of attacks is back at 0 once his turn passive has gone off,
        // while the crimson knight's simply advances.
        Assert.Equal((1, 0), (crimson.numbAttack, knight.numbAttack));
    }

    [Fact]
    public void Every_kill_adds_to_the_crimson_knights_shots()
    {
        using var game = Enter(LineUp([2])).WaitUntil(() => EnemyWaveManager.Instance is { numbEnemyKill: > 2 }, 60);
        var crimson = Hero();
        // The bonus grows by 0.3 for each kill, so three kills give 0.9. The counter is read again
        // here because it may have passed the number that ended the wait.
        Assert.Equal(0.3f * EnemyWaveManager.Instance!.numbEnemyKill, crimson.bonusDamage, 0.001f);
    }
}
