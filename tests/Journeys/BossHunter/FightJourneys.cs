/*
 * Plays boss hunts from the selection scene through the fight to defeat, victory or an early exit,
 * and checks what each leaves in the boss's record. The steps come from Hunt: Open reaches the
 * selection, Fight starts the battle, and Facing does both and waits for the boss. Calm stops the
 * castle's and allies' attacks and makes the castle immortal, so that only the test's own hits
 * count. Lose must lift that immortality before the castle can fall.
 */
using Tests.Journeys.Heroes;
using static Tests.Journeys.BossHunter.Hunt;

namespace Tests.Journeys.BossHunter;

public class FightJourneys
{
    [Fact]
    public void Waves_keep_their_timetable_and_build_up_anger()
    {
        using var game = Open(AtStar(7)).Fight().Calm();
        var start = Time.Now;
        // Waits for the wave, then compares the time since the start with the timetable, allowing
        // 0.15 seconds either way. The boss must be absent in wave 1 and present from wave 2 on.
        void ExpectWave(int wave, float second)
        {
            game.WaitUntil(() => Director.numbWave >= wave, 20);
            Assert.Equal(second, Time.Now - start, 0.15f);
            Assert.Equal(wave >= 2, Director.enemyBoss != null);
        }

        ExpectWave(1, 2);
        var star = Record(Thorn).Star;
        // The star's limits apply to the wave as a whole, so the enemies' hit points are summed;
        // the margin of 1 leaves room for rounding.
        Assert.InRange(Director.listEnemy.Sum(enemy => enemy.blood), star.minWaveBlood - 1, star.maxWaveBlood + 1);
        Assert.All(Director.listEnemy, enemy => Assert.InRange(enemy._curEnemy.damage, 1, 150));
        game.WaitFor("BossInfo").Shot("hunt_info", 1);
        Assert.Equal(3, Record(Thorn).skillList.Count);

        // After the first wave at 2 seconds the others follow every 15: 17, 32, 47.
        ExpectWave(2, 17);
        ExpectWave(3, 32);
        ExpectWave(4, 47);
        game.Wait(1);
        // The label is one ahead of the counter: numbWave is 4 while the text already reads "Wave
        // 5".
        Assert.Equal(("Wave 5", star.damage * 1.5f), (game.TextOf("WaveNumber"), Director.bossModel!.damage));

        game.WaitUntil(() => Director.bossAngry, 60);
        Assert.Equal((7, 16f), (Director.numbWave, Director.listEnemy[^1]._curEnemy.speed));
        game.Shot("hunt_anger").Wait(20);
        Assert.False(Director.bossAngry);
    }

    [Fact]
    public void A_loss_keeps_the_wounds_for_the_next_fight()
    {
        using var game = Open().Fight().UntilBossArrives();
        var full = Record(Thorn).listBossModel[0].blood;
        Assert.Equal($"{full}", game.TextOf("BossBlood"));
        game.BossAlone().WaitUntil(() => Boss.blood < full).Shot("hunt_fight").Calm().Wait(3);

        // A burn is not a hero's hit, and must show all the same.
        Boss.DecreaseHP(Boss.blood - 875, Vector2.Zero, AdditionAttackEffect.Burn);
        Assert.Equal(("875", 875 / full), (game.TextOf("BossBlood"), Director.imgBossProgess.Fill));
        game.Lose().Shot("hunt_lose").Click("LosePopup > continue").AtSelection();
        Assert.Equal(("875", "Win : 0  -  Lose: 1"), (game.FigureOf("boss_hp"), game.TextOf("WinLose")));

        // A loss before the boss has come leaves its wounds alone.
        game.Fight().Lose().Wait(20);
        // The 20 seconds run past the times of the first two waves, so a count of 0 shows that a
        // lost fight sends no more.
        Assert.Equal(0, Director.numbWave);
        game.Restart().GoHome().Click("BossHunter").AtSelection();
        Assert.Equal("Win : 0  -  Lose: 2", game.TextOf("WinLose"));
        game.Fight().Calm().UntilBossArrives();
        Assert.Equal("875", game.TextOf("BossBlood"));
    }

    [Fact]
    public void A_loss_after_a_star_up_stores_no_more_than_the_stars_hit_points_and_late_eggs_stay_shut()
    {
        using var game = Facing(Thorn);
        // The star-up lifts the boss to the second star's hit points. Storing those for a boss
        // still at the first star would exceed its full health, so the loss must store the first
        // star's amount.
        Boss.BossIncreaseStarSkill();
        Assert.Equal($"{Record(Thorn).listBossModel[1].blood}", game.TextOf("BossBlood"));
        // The eggs are laid just before the defeat, and the 5 seconds after it give them time to
        // hatch if they still could.
        Director.BossSkillSummonEnemy();
        game.Lose().Wait(5);
        Assert.Equal(Record(Thorn).listBossModel[0].blood, Record(Thorn).Progress.curBossBlood);
        Assert.Empty(Scenes.FindAll<Enemy>());
    }

    [Theory]
    [InlineData(0, 4000)]
    [InlineData(2, 6000)]
    public void A_win_pays_and_opens_the_next_star(int vipLevel, int coins)
    {
        using var game = Facing(Thorn);
        Saves.Player.vipLevel = vipLevel;
        var (money, gems, exp) = (Saves.Player.money, Saves.Player.diamond, Saves.Player.exp);
        var stones = CraftManager.GetInstance().HeldAmount(641);
        var bossKills = PlayerManager.GetInstance()._gameStatsDBModel.todayBossKill;
        Hit(1e6f);
        Assert.Equal("0", game.TextOf("BossBlood"));
        game.WaitFor("WinPopup > double_coins").Shot("hunt_win");
        Assert.Equal(3, game.FindAll("WinPopup > Star").Count);
        Assert.Equal((money + coins, gems + 20), (Saves.Player.money, Saves.Player.diamond));
        // The cell shows the experience before the VIP's doubling, so the doubling is applied
        // here.
        exp += int.Parse(game.TextOf("ExpReward")) * (vipLevel > 1 ? 2 : 1);

        game.Click("double_coins").WaitFor("AdCard").WaitUntilGone("AdCard").WaitUntilGone("double_coins");
        game.Click("WinPopup > continue").AtSelection();
        Assert.Equal((2, true), (Record(Thorn).curLevel, game.CanClick("Play")));

        game.Restart().GoHome();
        Assert.Equal((money + 2 * coins, exp), (Saves.Player.money, Saves.Player.exp));
        Assert.Equal((2, stones + 15), (Record(Thorn).Progress.star, CraftManager.GetInstance().HeldAmount(641)));
        Assert.Equal(bossKills + 1, PlayerManager.GetInstance()._gameStatsDBModel.todayBossKill);
    }

    [Fact]
    public void Quitting_before_the_prizes_appear_does_not_cost_them()
    {
        using var game = Facing(Thorn);
        // Noted before the hit, because the win moves the record on to the next star.
        var gems = Saves.Player.diamond + Record(Thorn).Star.gemRefund;
        Hit(1e6f);
        game.WaitFor("WinPopup").Restart().GoHome();
        Assert.Equal((2, gems), (Record(Thorn).Progress.star, Saves.Player.diamond));
    }

    [Fact]
    public void A_castle_that_falls_in_the_final_slow_motion_loses()
    {
        using var game = Facing(Thorn);
        Hit(1e6f);
        // The defeat falls between the deadly hit and the win popup, and the wait gives a pending
        // victory time to appear wrongly.
        game.Lose().Wait(6);
        Assert.False(game.Sees("WinPopup"));
        Assert.Equal(1, Record(Thorn).Progress.star);
    }

    [Fact]
    public void A_fight_can_be_left_from_the_pause_menu()
    {
        using var game = Facing(Thorn);
        Director.BossSkillSummonEnemy();
        game.Click("Pause").Click("PauseMenu > home").Arrive(SceneNames.Home);
        // Leaving uses up one of the day's hunts but enters no play in the boss's tally.
        Assert.Equal((1, 0), (Saves.Player.bossHunterDaily, Record(Thorn).Tally.numbPlay));
    }

    [Fact]
    public void A_fireball_that_is_shot_down_blasts_the_enemies_near_it()
    {
        using var game = Facing(Thorn).BossAlone();
        // The boss's own routines are stopped first, so that the fireballs found below come from
        // this one attack.
        Boss.StopAllRoutines();
        Boss.StartRoutine(Boss.BossUsedSkillAttack2(Skill(BossSkillId.FireballRain), 0));
        game.Wait(2.1f);
        var fireball = Scenes.FindAll<BigFireBall>().MaxBy(ball => ball.Node.Position.Y)!;
        Assert.Equal(2f * GameStats.Instance.mainHeroDPS, fireball.blood);
        // With a DPS of 0 the equality above would hold as well, so this rules that out.
        Assert.True(fireball.blood > 0);

        (fireball.Node.Position, fireball.speed) = (new Vector2(3, -2), 0);
        // The fireball is held still at (3, -2). The near target is about 1.9 units away and the
        // far one about 8, so only the first may be hurt by the blast.
        var (near, far) = (Arena.Target(4.8f, -1.5f), Arena.Target(-4, 2));
        game.Shot("hunt_fireball").Press(fireball.Node.Position).WaitUntil(() => fireball.blood <= 0).Release();
        Assert.False(fireball.Node.ActiveSelf);
        Assert.Equal((true, false), (near.Lost() > 0, far.Lost() > 0));
    }
}
