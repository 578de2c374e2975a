/*
 * Drives the skill buttons of battle heroes by drag, click and auto skill, and checks what gets
 * hit and whether the skill is spent. Most waits exist to let a skill open first: CanBeUsed tells
 * whether it is ready, and imgBgFill.Fill falls to 0 as it recharges. Damage is read from targets
 * placed by hand, some in the path of the skill and one beside it. Slot is the first castle slot,
 * whose buttons are named "Skills 1".
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class SkillJourneys
{
    const string Skill1 = "Skills 1 > Skill 1", Skill3 = "Skills 1 > Skill 3";

    static MainHeroIngame Slot => Castle.Slots[0];

    [Fact]
    public void The_elfs_skills_open_after_15_seconds_and_are_aimed_by_dragging()
    {
        using var game = Quiet(LineUp([1, 6, 2]));
        Enemy[] inLine = [Target(0, 0), Target(0, 3), Target(0, 6)];
        var aside = Target(3.5f, 3);
        // The skill is still closed here, so the whole drag must pass without hurting anyone.
        game.Drag(Skill1, new Vector2(0, 2)).Shot("skills-locked", 2);
        Assert.Equal(0, inLine[0].Lost());

        game.Wait(7);
        Assert.False(Slot._skill1UI.CanBeUsed);
        game.WaitUntil(() => Slot._skill1UI.imgBgFill.Fill == 0, 2.5f);
        // The pointer stops at y -2, short of the targets at 0, 3 and 6, yet all three are hit:
        // the aim gives a direction, not an end point.
        game.Press(game.CentreOf(Skill1)).MoveTo(new Vector2(0, -2)).Shot("skill-line").Release().Shot("skill-arrow", 0.9f).Wait(1);
        Assert.All(inLine, enemy => Assert.True(enemy.Lost() > 0));
        Assert.Equal(0, aside.Lost());
        Assert.InRange(Slot._skill1UI.imgBgFill.Fill, 0.5f, 0.99f);

        game.Press(game.CentreOf(Skill3)).MoveTo(new Vector2(3.5f, -2)).Shot("skill-circle").Release().Shot("skill-rain", 0.4f);
        Assert.Equal(0, aside.Lost());

        // A click before the strike does not place the circle again. Tied up, the heroes do not shoot at it either.
        Castle.TiedUpHero(3);
        game.ClickAt(aside.Node.Position).Wait(0.2f);
        var oneStrike = aside.Lost();
        Assert.True(oneStrike > 0);
        // The tie lasts 3 seconds and only about 0.2 have passed, so a further loss in these 2
        // seconds could only come from a second strike.
        game.Wait(2);
        Assert.Equal(oneStrike, aside.Lost());
        Assert.False(Slot._skill3UI.CanBeUsed);
    }

    [Fact]
    public void A_plain_click_keeps_the_aim_open_for_a_second_click_on_the_target()
    {
        using var game = Quiet(LineUp([1])).Wait(12);
        var target = Target(-2, 4);
        game.Click(Skill3).Wait(1).Click(Skill3).Wait(1);
        Assert.True(Slot._skill3UI.CanBeUsed);

        game.ClickAt(target.Node.Position).Wait(0.55f);
        // The loss may fall short of the damage by less than one. The second half rules out a
        // damage of 0, with which an unhurt target would pass.
        Assert.True(target.Lost() > Hero().GetSkillData(3).damage - 1 && Hero().GetSkillData(3).damage > 0);
        Assert.False(Slot._skill3UI.CanBeUsed);
    }

    [Fact]
    public void With_auto_skill_on_the_archer_uses_its_skills_five_seconds_apart()
    {
        using var game = Quiet(LineUp([6])).Wait(12);
        var archer = (MainHeroArcher)Hero();
        Target(0, 5);
        Prefs.SetInt(GamePlayController.AutoSkillKey, 1);
        SetAutoAttack(true);

        game.WaitUntil(() => archer.isUsedSkill1).WaitUntil(() => Bullets().Count >= 5, 3);
        // Stops 0.1 seconds before the pause between skills ends: skill 3 must still be unused
        // here and be used within the next half second.
        game.Wait(Slot.counterTimeNextSkill - 0.1f);
        Assert.True(Slot._skill3UI.CanBeUsed);
        game.WaitUntil(() => !Slot._skill3UI.CanBeUsed, 0.5f).WaitUntil(() => !archer.isUsedSkill1);
    }

    [Fact]
    public void An_archer_whose_first_skill_rallies_the_team_goes_back_to_single_arrows()
    {
        using var game = Quiet(LineUp([6])).Wait(12);
        var archer = (MainHeroArcher)Hero();
        // Turns the first skill into a team buff, so the archer's isUsedSkill1 state has to end
        // without the skill having fired arrows.
        archer.CurHero.skillList[0].skillTypes = SkillType.BulfAll;
        game.Click(Skill1).Wait(archer.CurHero.skillList[0].duaration + 1);
        Assert.False(Slot._skill1UI.CanBeUsed);
        Assert.False(archer.isUsedSkill1);

        archer.AttachNormal(new Vector2(0, 10));
        game.Wait(0.5f);
        Assert.Single(Bullets());
    }

    [Fact]
    public void A_button_without_a_slot_slows_time_while_aiming_and_a_backward_line_is_called_off()
    {
        using var game = Quiet(LineUp([1])).Wait(12);
        var target = Target(2, 2);
        // Without its hero the button takes the other aiming path, where time runs at 0.2 until
        // release.
        Slot._skill1UI.mainHeroIngame = null;
        game.Press(game.CentreOf(Skill1)).MoveTo(new Vector2(-3, -7));
        Assert.Equal(0.2f, Time.Scale);
        game.Release();
        // The line pointed down and back, so release restores the time scale but leaves the skill
        // unspent. The forward drag below does spend it.
        Assert.True(Time.Scale == 1 && Slot._skill1UI.CanBeUsed);

        game.Drag(Skill1, target.Node.Position).WaitUntil(() => target.Lost() > 0);
        Assert.False(Slot._skill1UI.CanBeUsed);
    }
}
