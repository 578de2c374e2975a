/*
 * Tests the castle in battle: the arrival of the heroes, its health, armour, burn, shield and
 * regeneration, the conditions of defeat, the special first and trial battles, and the supply
 * bird. Most tests enter through Arena's Enter or Quiet, while the first battle and the trial go
 * through their own menus or scene. Damage is dealt by calling the castle's own methods, and game
 * time is then advanced to see delayed effects. Castle is a static instance, so it can be read
 * only after the battle scene has created it.
 */
using Tests.Journeys.Tutorial;
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class CastleJourneys
{
    [Fact]
    public void The_heroes_take_their_places_in_turn_and_then_the_waves_start()
    {
        using var game = Enter(LineUp([1, 2, 3])).Wait(1.4f);
        // The heroes come half a second apart: none stands at 1.4 seconds, one at 1.9, two at 2.4
        // and the third by 2.9.
        for (var standing = 0; standing < 3; standing++)
        {
            Assert.Equal(standing, Scenes.FindAll<MainHeroIngameController>().Count);
            game.Wait(0.5f);
        }

        game.Shot("heroes-arrive", 0);
        Assert.False(Castle.enemyWaveManager.ActiveSelf);
        // Each hero's blood is cut to a whole number before adding, so 10.6 and 10.6 count as 20
        // and not 21.
        var expected = Castle._castleLevel.blood + Enumerable.Range(1, 3).Sum(slot => (int)Hero(slot)._heroDataModel.blood);
        Assert.Equal($"{expected}", game.TextOf("Castle health"));

        game.WaitUntil(() => EnemyWaveManager.Instance is { numbEnemyKill: > 1 }, 40).Shot("heroes-fight", 0.6f);
    }

    [Fact]
    public void A_level_8_castle_burns_shields_itself_once_and_falls_only_below_zero()
    {
        using var game = Quiet(LineUp([5, 1, 13, 2, 14], castleLevel: 8));
        var (near, far) = (Target(1, -3.8f), Target(-1, 2));
        game.WaitUntil(() => near.Lost() > 0).Wait(2.5f);
        // The wait ends on the first burn, and 2.5 seconds more bring two others. Three burns of
        // 0.5% of 1,000,000 make 15,000.
        Assert.Equal(3 * 0.005f * TargetBlood, near.Lost(), 1f);
        Assert.Equal(0, far.Lost());

        // Damage is divided by this factor, so multiplying the hit by it removes exactly 70% of
        // the health. Armour of 100 would give 1.5.
        var armour = 1 + Castle.castleArmor * 0.005f;
        Castle.EnemyAttack(0.7f * Castle.blood * armour, stun: 3);
        Assert.Equal(30, Castle.GetBloodPecent(), 0.1f);
        game.WaitFor("Shield", 1.1f).Shot("castle-shield", 0.3f).Wait(3.5f);
        Castle.EnemyAttack(1e9f, 0);
        Assert.True(Castle.GetBloodPecent() > 30);
        // The shield still held after 3.8 seconds and must be gone by 4.2. The two further seconds
        // show that it does not rise a second time.
        game.WaitUntilGone("Shield", 0.4f).Wait(2);
        Assert.False(game.Sees("Shield"));

        // Damage over time may empty the castle but does not end the battle. Only the attack that
        // follows, at zero health, brings defeat.
        Castle.CastleDPSDamage(1e9f, 3);
        game.WaitUntil(() => Castle.curBlood == 0, 1.1f);
        Assert.True(GamePlayController.IsPlaying);
        Castle.EnemyAttack(100, 0);
        // A second blow after the defeat must not open another popup.
        Castle.EnemyAttack(100, 0);
        Assert.Single(game.WaitFor("LosePopup").FindAll("LosePopup"));
    }

    [Fact]
    public void Regeneration_is_capped_and_a_support_skill_lasts_its_time()
    {
        using var game = Quiet(LineUp([1]));
        var support = new SkillModel { level = 1, armorBulf = 200, regainBulf = 1e6f };
        Castle.UsedSkillSupport(support, new HeroDataModel { duration = 1.5f });
        // The bonus armour of 200 makes the divisor 1 + 200 * 0.005 = 2, so a blow worth the full
        // health takes half of it.
        Castle.EnemyAttack(Castle.blood, 0);
        Assert.Equal(50, Castle.GetBloodPecent(), 0.1f);

        game.Wait(1);
        // A regeneration of a million would fill the castle at once. A gain of only 10% in one
        // second shows the cap.
        Assert.Equal(60, Castle.GetBloodPecent(), 0.1f);
        game.Wait(0.6f);
        Assert.Equal((0, 0), (Castle.armorBulf, Castle.regainBuffSkill));
    }

    [Fact]
    public void The_first_battle_cannot_be_lost_and_leaves_the_level_table_alone()
    {
        using var game = Pupil.NewInstall().PickHeroesAndPlay().WaitUntil(() => CastleIngameController._instance is { isFinishLoad: true });
        Castle.EnemyAttack(1e9f, 0);
        Assert.Equal((100, 500), (Castle.curBlood, Castle.castleArmor));
        Assert.Equal([5, 1, 3, 2, 13], Castle.Slots.Select(slot => slot._mainHeroController!.CurHero.charID));
        Assert.InRange(Saves.Player.mainHero, 1, 3);

        Castle.Node.DestroyNow();
        // The battle ran with armour of 500. A smaller figure in the last row of the table, read
        // after the castle is destroyed, shows that the special value was not written into the
        // shared levels.
        Assert.InRange(CastleManager.GetInstance().curCastleModel.listLevelUp[^1].armor, 1, 499);
    }

    [Fact]
    public void A_trial_fields_only_the_lent_hero_who_adds_no_hit_points_but_powers_the_spells()
    {
        using var game = Journey.AtHome(LineUp([1, 2, 3]));
        // Has to be set before the scene is opened, since the castle fields its heroes while
        // loading.
        GameDataManager.GetInstance().trialTestHero = 6;
        MainController.GetInstance().goToScecen(SceneNames.Trial);
        game.WaitUntil(() => CastleIngameController._instance is { isFinishLoad: true }).Shot("heroes-trial", 8);
        Assert.Equal(6, Assert.Single(Scenes.FindAll<MainHeroIngameController>()).CurHero.charID);
        Assert.Equal(Castle._castleLevel.blood, Castle.blood);

        SetAutoAttack(false);
        game.WaitUntil(() => game.Get<SpellInGameManager>().listSpellUI[0].canUsedSpell.ActiveSelf);
        var target = Target(-3, -2);
        game.Drag("Spell 1", target.Node.Position);
        Assert.True(target.Lost() > Hero()._heroDataModel.damage);
    }

    [Fact]
    public void A_clicked_supply_bird_pays_once_and_the_reward_is_saved()
    {
        using var game = Quiet(LineUp([1]));
        var bird = game.Get<BirdSupplyUI>().Node;
        var (coins, gems) = (Saves.Player.money, Saves.Player.diamond);
        game.WaitUntil(() => bird.Position.X > -1, 30).Shot("bird", 0).ClickAt(bird.Position).Shot("bird-claimed", 0.6f);
        var paid = (Saves.Player.money, Saves.Player.diamond);
        Assert.InRange(paid.money - coins, 200, 999);
        Assert.InRange(paid.diamond - gems, 2, 9);

        // The second click comes before the restart, so the one comparison below covers both a
        // double payment and a lost save.
        game.ClickAt(bird.Position).Restart().GoHome();
        Assert.Equal(paid, (Saves.Player.money, Saves.Player.diamond));
        Assert.Equal(1, Prefs.GetInt(BirdSupplyUI.ClaimedKey));
    }
}
