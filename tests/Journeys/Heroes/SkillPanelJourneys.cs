/*
 * Checks the skill panel during battle: which buttons exist, which carry the ready mark, and how
 * the details and spell windows hold the fight. The tests look controls up by path, where "Skills
 * n" is the panel of slot n, and compare them with the hero's live data. The last test changes a
 * skill while its own buff runs, so the order of its steps matters.
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class SkillPanelJourneys
{
    [Fact]
    public void Only_a_skill_that_can_be_used_is_marked_ready()
    {
        using var game = Quiet(LineUp([1, 4, 12, 2], castleLevel: 8));
        Assert.False(game.Sees("Skill panel > Ready"));
        game.Wait(12).Click("Skills 2 > Skill 1").Click("Skills 4 > Skill 3").Shot("skill-panel", 5);
        bool[] Marked(int slot) => [.. Enumerable.Range(1, 3).Select(skill => game.Sees($"Skills {slot} > Skill {skill} > Ready"))];
        // Slot 1 has used nothing, yet its second skill carries no mark. In slot 2 the first skill
        // has just been used and loses its mark.
        Assert.Equal([true, false, true], Marked(1));
        Assert.Equal([false, true, true], Marked(2));
    }

    [Fact]
    public void A_skill_that_is_not_learned_has_no_button()
    {
        using var game = Quiet(LineUp([1], heroLevel: 1)).Shot("skill-panel-unlearned", 12);
        Assert.True(game.Sees("Skills 1 > Skill 1"));
        Assert.False(game.Sees("Skills 1 > Skill 3"));
    }

    [Fact]
    public void The_battle_waits_while_a_skill_is_upgraded_and_a_running_buff_takes_back_only_what_it_gave()
    {
        using var game = Quiet(LineUp([4]).With(() => Saves.Player.money = Saves.Player.diamond = 100_000)).Wait(12);
        // Both values are read before the buff starts and before the upgrade, as later checks
        // compare against them.
        var (rate, rally) = (Hero()._heroDataModel.atkRate, Hero().GetSkillData(1).atkRate);
        game.Click("Skills 1 > Skill 1").Click("Skills 1 > Portrait").Shot("battle-skill-details", 10);
        Assert.True(Hero()._heroDataModel.atkRate > rate);

        game.Click(game.Get<SkillDetailUI>().btnUpgrade).Click("Close").WaitUntil(() => GamePlayController.IsPlaying, 1);
        // The portrait keeps the hero's own level, which a skill's upgrade leaves as it was.
        Assert.Equal(("Level 10", "lv 2"), (game.TextOf("Skills 1 > Portrait"), game.TextOf("Skills 1 > Skill 1")));
        Assert.True(Hero().GetSkillData(1).atkRate > rally);
        game.Wait(10);
        // The upgrade raised the skill's rate while the buff ran. Taking back the new value would
        // leave the hero below the starting rate, so the buff must remove the amount it added.
        Assert.Equal(rate, Hero()._heroDataModel.atkRate, 0.001f);

        game.Click("Spell info").Shot("battle-spell-details");
        Assert.Equal(0, Time.Scale);
        game.Key(Key.Escape).WaitUntil(() => Scenes.Find<BattleHold>() == null, 1);
        Assert.True(GamePlayController.IsPlaying && Time.Scale == 1);
    }
}
