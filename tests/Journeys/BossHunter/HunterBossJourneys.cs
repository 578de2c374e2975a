/*
 * Fights the two hunter bosses in a headless game and checks their skill cycle, the channel that
 * can be broken into a stun, and the effects of bonus skills. A test opens a fight with Facing and
 * BossAlone, lets game time run through waits, and reads the outcome from the static Boss.
 * Channelling and Interrupt force a bonus skill at once instead of waiting for the cycle to reach
 * it. Since the helper properties read static state, the fight must be open before they are used.
 */
using Tests.Journeys.Heroes;
using static Tests.Journeys.BossHunter.Hunt;

namespace Tests.Journeys.BossHunter;

public class HunterBossJourneys
{
    static CyclingHunterBoss Cycling => (CyclingHunterBoss)Boss;

    static BossChannelsControl Channel => Boss.bossChannelsControl;

    /// <summary>
    /// The boss is an Enemy too, so one is taken off: eleven enemies found mean ten minions.
    /// </summary>
    static int Minions => Scenes.FindAll<Enemy>().Count - 1;

    [Fact]
    public void Mother_thorn_goes_through_her_skills_and_reappears_elsewhere_with_a_bonus_skill()
    {
        using var game = Facing(Thorn, BossSkillId.Shield).BossAlone();
        var firstSpot = Boss.Node.Position;
        game.WaitUntil(() => Scenes.FindAll<ThornBullet>().Count > 0);
        Assert.Equal(5, Scenes.FindAll<ThornBullet>().Count);

        game.WaitUntil(() => Boss.skeletonAnimation.Current() == "skill1").Shot("hunt_thorn_volley", 1.3f);
        Assert.True(Scenes.FindAll<ThornBullet>().Count >= 10);
        game.WaitUntil(() => Arena.Hero().tiedUpObj.ActiveSelf);
        game.WaitUntil(() => game.FindAll("Egg").Count == 10, 15).Shot("hunt_thorn_eggs", 1.3f);

        game.WaitUntil(() => !Boss.Node.ActiveSelf);
        // The clock is read at the first poll that finds the node inactive and again at the first
        // that finds it active, so the tolerance of 0.1 covers the coarseness of polling.
        var vanishedAt = Time.Now;
        game.WaitUntil(() => Boss.Node.ActiveSelf);
        Assert.Equal(4, Time.Now - vanishedAt, 0.1f);
        Assert.NotEqual(firstSpot, Boss.Node.Position);
        Assert.Equal(10, Minions);
        // The two waits must stay in this order, because a wait for zero alone could be met before
        // the shield was ever raised.
        game.WaitUntil(() => Boss.shield == 0.5f).WaitUntil(() => Boss.shield == 0);
    }

    [Fact]
    public void The_golem_throws_uses_its_skills_pounds_the_castle_and_leaps_back()
    {
        using var game = Facing(Golem, BossSkillId.Summon).BossAlone();
        var golem = (BossStoneGolemHunter)Boss;

        game.WaitUntil(() => Scenes.Find<GolemStone>() != null, 40);
        Assert.Equal(3 * golem._curEnemy.damage, game.Get<GolemStone>().damage);
        game.WaitFor("Laser eyes").Shot("hunt_golem_laser", 1);
        // The pattern passes over a null result and a stone with another stun value, so the
        // fivefold damage below is read from the stunning stone and not from an ordinary throw of
        // three times the damage.
        game.WaitUntil(() => Scenes.Find<GolemStone>() is { stun: 2 }, 30);
        Assert.Equal(5 * golem._curEnemy.damage, game.Get<GolemStone>().damage);
        game.WaitUntil(() => golem.shield == 0.5f, 30).WaitUntil(() => !golem._moveObj.Enabled, 60);

        // Timing starts when movement is switched off. The two seconds spent on the picture
        // therefore count towards the 12 to 13 seconds before the leap.
        var reachedAt = Time.Now;
        game.Shot("hunt_golem_castle", 2).WaitUntil(() => golem.Node.Position.Y > 0, 15);
        Assert.InRange(Time.Now - reachedAt, 12, 13);
        game.WaitUntil(() => Minions == 20).Shot("hunt_golem_summon");

        // The leap took the golem above zero, so a drop of more than one unit from there shows
        // that it is advancing again.
        var landedY = golem.Node.Position.Y;
        game.WaitUntil(() => golem.Node.Position.Y < landedY - 1, 30);
    }

    [Fact]
    public void A_golem_killed_in_its_leap_casts_nothing()
    {
        using var game = Facing(Golem, BossSkillId.Summon).BossAlone();
        Boss.Node.Position = new Vector2(0, -3.9f);
        game.WaitUntil(() => Channel.particleChanels.ActiveSelf, 20).Wait(2.5f);
        Hit(1e9f);
        game.Wait(4.5f);
        Assert.Equal(0, Minions + game.FindAll("Egg").Count);
    }

    [Fact]
    public void A_drained_channel_stuns_the_boss_for_five_seconds()
    {
        using var game = Channelling(Thorn, BossSkillId.SelfHeal).Shot("hunt_channel", 1);
        Assert.Equal(200_000, Channel.totalDefence);
        Boss.shield = 1;
        // The condition itself deals the damage, once for each poll. If the hits count in full
        // against the channel, four of 50,000 use up its 200,000, although the boss's own shield
        // stands at 1.
        game.WaitUntil(() =>
        {
            Hit(50_000);
            return Boss.isStun;
        }, 1);

        Assert.False(game.Sees("ChannelBar"));
        // The stun is bracketed: it must still hold after 4.8 seconds and be over by 5.2. The new
        // bullet then shows that the boss has taken up its cycle again.
        Assert.True(game.Wait(4.8f).Get<EnemyBossHunter>().isStun);
        game.WaitUntil(() => !Boss.isStun, 0.4f).WaitUntil(() => Scenes.Find<ThornBullet>() != null);
    }

    [Fact]
    public void A_channel_that_cannot_fill_fails_after_twenty_seconds_and_one_of_a_dead_boss_has_no_outcome()
    {
        using var game = Channelling(Thorn, BossSkillId.SelfHeal);
        // A progress time of 60 cannot complete within the limit, so the boss must be free of stun
        // at 19.8 seconds and stunned by 20.3.
        Channel.SetChannelsData(new SkillModel { timeProgress = 60 }, 1000);
        Assert.False(game.Wait(19.8f).Get<EnemyBossHunter>().isStun);
        game.WaitUntil(() => Boss.isStun, 0.5f);

        Channel.SetChannelsData(new SkillModel { timeProgress = 2 }, 1e12f);
        Hit(1e6f);
        // Three seconds run past the two-second channel. Had it still completed as a heal, the
        // blood would no longer be 0.
        game.Wait(3);
        Assert.Equal((0, true, false), (Boss.blood, Boss.IsDead, game.Sees("ChannelBar")));
    }

    [Theory]
    [InlineData(Thorn)]
    [InlineData(Golem)]
    public void Each_bonus_skill_has_its_effect(int bossId)
    {
        using var game = Facing(bossId).BossAlone();
        var minion = Arena.Target(-4, 0);
        Director.SpawnNewEnemy(minion.Node);
        Boss._moveObj.SetPostion(new Vector2(0, 3));
        game.Step(3);
        // Read before the skills run, because StarUp raises startBlood and its check needs the
        // earlier figure.
        var (damage, full) = (Boss._curEnemy.damage, Boss.startBlood);
        // If the loss counts in full, a quarter of the blood is left, so the 0.75 expected of
        // SelfHeal means that half was given back. The minion starts at 0.5, which makes 0.6 after
        // HealAll the 10% of the label.
        Boss.DecreaseHP(0.75f * full, Vector2.Zero, AdditionAttackEffect.None);
        minion.blood = 0.5f * minion.startBlood;

        (BossSkillId Skill, Func<bool> Effect)[] cases =
        [
            (BossSkillId.ThornBurst, () => Scenes.FindAll<ThornBullet>().Count(thorn => thorn.damage == damage * 60 / 100) == 5),
            (BossSkillId.FireballRain, () => Scenes.Find<BigFireBall>() != null),
            (BossSkillId.Laser, () => Boss.skillLaser.fireBeamImpact.ActiveInScene),
            (BossSkillId.SelfHeal, () => Boss.blood == 0.75f * full),
            (BossSkillId.StarUp, () => Boss.startBlood > full && Boss.blood == 0.75f * Boss.startBlood),
            (BossSkillId.Clone, () => Director.listEnemy.Count == 2),
            (BossSkillId.HealAll, () => minion.blood == 0.6f * minion.startBlood && game.Sees("HP +10%")),
            (BossSkillId.SummonMiniBoss, () => Scenes.FindAll<Enemy>().Count(enemy => enemy._curEnemy.charID >= 26) == 5),
            (BossSkillId.ShieldAll, () => minion.shield == 0.4f && Boss.shield == 0.2f && game.Sees("Armor +40%")),
        ];
        // The list has the order of the loop, which calls UsedSkillBonus once per case and waits
        // only for that case's effect. StarUp must also stay behind SelfHeal, since it expects the
        // share of 0.75 that the heal left.
        Record(bossId).skillList = [.. cases.Select(bonus => Skill(bonus.Skill))];
        foreach (var (skill, effect) in cases)
        {
            Interrupt();
            Cycling.UsedSkillBonus();
            game.WaitUntil(effect, 25, $"{skill}");
            if (skill is BossSkillId.Laser or BossSkillId.ShieldAll)
            {
                game.Shot($"hunt_{bossId}_{skill}");
            }
        }
    }

    /// <summary>
    /// Returns once the channel bar is on screen, so callers start with the channel under way. The
    /// skill passed in has to be a channelled one, or the wait for the bar cannot succeed.
    /// </summary>
    static Journey Channelling(int bossId, BossSkillId skill)
    {
        var game = Facing(bossId, skill).BossAlone();
        Interrupt();
        Cycling.UsedSkillBonus();
        return game.WaitFor("ChannelBar");
    }

    /// <summary>Leaves the boss as its vanishing or its leap would.</summary>
    static void Interrupt()
    {
        // Stopping the routines ends whatever the boss was in the middle of, so that its own cycle
        // does not run on beside the skill forced next.
        Boss.StopAllRoutines();
        Boss._moveObj.Enabled = false;
    }
}
