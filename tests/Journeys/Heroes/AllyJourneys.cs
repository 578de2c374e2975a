/*
 * Checks the allies that fight beside the castle: their unaided shots, the charging of their
 * skill, its use by click or by itself, and its effects. WithAllies prepares a save with allies in
 * the castle's slots, and Quiet from Arena turns it into a battle without waves in which the
 * heroes hold their fire. The tests then place targets and measure the blood lost, or count shots.
 * Ally and Cooldown read the running castle, so they work only once the battle has loaded.
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class AllyJourneys
{
    /// <summary>
    /// Follows the first id given to WithAllies, which goes into this slot. The cast fails if the
    /// hero there is not a SkilledAlly.
    /// </summary>
    static SkilledAlly Ally => (SkilledAlly)Castle.leftHero1.heroController!;

    static float Cooldown => Ally.curHero.skillList[0].GetSkillCoolDown();

    [Theory]
    [InlineData(1, 0.65f)]
    [InlineData(2, 0.65f)]
    [InlineData(3, 0.65f)]
    [InlineData(4, 0.8f)]
    [InlineData(5, 0.4f)]
    [InlineData(6, 0.55f)]
    [InlineData(7, 0.7f)]
    [InlineData(8, 1.2f)]
    [InlineData(9, 1.2f)]
    public void An_ally_shoots_unaided_and_a_click_on_it_uses_its_charged_skill(int ally, float shot)
    {
        using var game = Quiet(WithAllies(ally));
        var crowd = Crowd();
        game.ClickAt(Ally.iconSkill.Position).WaitUntil(() => crowd.Exists(enemy => enemy.Lost() > 0), 3);

        // From here on only the skill can hurt the crowd.
        Ally._curHeroStatus = Hero(1).CurHeroStatus = Hero(2).CurHeroStatus = Hero(3).CurHeroStatus = MainHeroStatus.TiedUp;
        // The first charge takes about half the cooldown, and Quiet has already spent three
        // seconds of it. With a cooldown of 20 the limit would be 10 - 3 = 7 seconds.
        game.WaitUntil(() => Ally.canUsedSkill, Cooldown / 2 - 3).Wait(2);
        // The two seconds above let shots in flight land first, so the blood restored here can be
        // lost only to the skill.
        crowd.ForEach(enemy => enemy.blood = enemy.startBlood);
        var (heroInterval, allyInterval) = (Hero().shootInterval, Ally.shootInterval);

        game.ClickAt(Ally.iconSkill.Position);
        Assert.False(Ally.iconSkill.ActiveSelf);
        // These two need a second click to aim. The first must leave the crowd unhurt for a
        // second, and the skill is released only by the click on a target.
        if (Ally is EntHeroController or GiantGuardianController)
        {
            game.Wait(1);
            Assert.All(crowd, enemy => Assert.Equal(0, enemy.Lost()));
            game.ClickAt(crowd[0].Node.Position);
        }

        game.Shot($"ally-{ally}-skill", shot);
        Assert.Equal(ally == 4, Hero().shootInterval < heroInterval);
        Assert.Equal(ally == 8, Ally.shootInterval < allyInterval);
        game.Wait(1);
        // Allies 4 and 8 shorten a shooting interval, the hero's or their own, instead of doing
        // damage.
        Assert.Equal(ally is not (4 or 8), crowd.Exists(enemy => enemy.Lost() > 0));
    }

    [Fact]
    public void Left_alone_an_ally_keeps_its_rate_of_fire_and_uses_its_skill_five_seconds_after_the_mark()
    {
        using var game = Quiet(WithAllies(6, 7, 8, 9));
        Crowd();
        var interval = Hero().shootInterval;
        // With Quiet's three seconds this stops about 0.8 before half the cooldown, just short of
        // the first charge.
        game.Wait(Cooldown / 2 - 3.8f);
        Assert.False(Ally.iconSkill.ActiveSelf);
        Assert.Equal(interval / 1.2f, Hero().shootInterval, 0.001f);

        game.WaitUntil(() => Ally.iconSkill.ActiveSelf, 0.5f).Shot("allies-ready", 4.8f);
        Assert.True(Ally.canUsedSkill);
        // The icon has been up for 4.8 seconds, so the skill must go off by itself between 4.8 and
        // 5.2 seconds after it appeared.
        game.WaitUntil(() => !Ally.canUsedSkill, 0.4f).Shot("allies-fight", 2.6f);

        var rocks = Throws();
        // Together with the 2.6 seconds above, this ends 0.4 short of a full cooldown since the
        // skill was used. Later charges thus take the whole cooldown and not half.
        game.Wait(Cooldown - 3);
        Assert.Equal((Cooldown - 3) / Ally.shootInterval, Throws() - rocks, 1.5f);
        Assert.False(Ally.canUsedSkill);
        game.WaitUntil(() => Ally.canUsedSkill, 0.6f);

        // Shots are counted by their sound, which stays in the list after the rock itself has
        // gone.
        int Throws() => game.Host.Sounds.Names.Count(name => name == Ally.soundShoot);
    }

    [Fact]
    public void A_volley_is_twenty_shots()
    {
        using var game = Quiet(WithAllies(2)).WaitUntil(() => Ally.canUsedSkill, 10);
        game.ClickAt(Ally.iconSkill.Position).Wait(0.9f);
        // No enemy is on the field, so no bullet has been spent on a hit and the whole volley can
        // still be counted.
        Assert.Equal(20, Bullets().Count);
    }

    [Fact]
    public void The_white_mage_mends_a_hurt_castle_and_an_allys_skill_ignores_the_heros_weapon()
    {
        using var game = Quiet(WithAllies(4, 1));
        Castle.EnemyAttack(1, 0);
        game.Step(2);
        // The mending is half the mage's damage but at most 50: damage of 60 gives 30, and damage
        // of 200 gives 50.
        Assert.Equal(Math.Min(50, Ally.GetHeroDataModel().damage / 2), Castle._additionRegenHP);
        game.WaitUntil(() => Castle._additionRegenHP == 0, 3);

        var elf = Castle.rightHero1.heroController!;
        var sheet = HeroDataModel.OfSkill(elf.curHero.skillList[0], elf.curHero);
        Assert.Null(sheet.GetHeroData()!.heroDBModel);
    }

    [Fact]
    public void A_lobbed_rock_is_harmless_until_it_lands_and_is_gone_a_second_later()
    {
        using var game = Quiet(LineUp([1]));
        var (passed, struck) = (Target(0, 0), Target(0, 5));
        var template = new Template("Lobbed rock", () =>
        {
            var node = BulletTemplates.Picture("rock", 1).Add(new CircleCollider(0.4f)).Node;
            return node.Add(new EntRock { _image = node.Require<SpriteRenderer>() });
        });
        BulletPlayerNormal.BulletPool.Spawn<EntRock>(template, new Vector2(0, -5)).Fire(new Vector2(0, 5), Hero()._heroDataModel);
        // The rock flies over one target towards the other. At 1.95 seconds it must not have
        // struck yet, and by 3.15 it must have landed and returned to the pool.
        game.Wait(1.95f);
        Assert.Equal(0, struck.Lost());
        game.Wait(1.2f);
        Assert.True(passed.Lost() == 0 && struck.Lost() > 0 && Flying("Lobbed rock") == 0);
    }

    static Action<HeadlessRun> WithAllies(params int[] allies) => LineUp([1, 4, 10], castleLevel: 7).With(() =>
    {
        Saves.GiveAllies(allies);
        var row = CastleManager.GetInstance().curCastleDBModel;
        var owned = GameDataManager.GetInstance().playerData.listAllyHeroesDB;
        // The slots hold keys of the owned allies and not character ids, so GiveAllies has to run
        // first, or First finds no match and throws. The zeros fill the slots left over when fewer
        // than four allies are given.
        int[] slots = [.. allies.Select(id => owned.Keys.First(index => AllyAt(index).charID == id)), 0, 0, 0];
        (row.leftHero1, row.rightHero1, row.leftHero2, row.rightHero2) = (slots[0], slots[1], slots[2], slots[3]);
        CastleManager.GetInstance().UpdateCastle(row);
    });

    static CharacterModel AllyAt(int index) => GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(index)!;
}
