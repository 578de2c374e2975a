/*
 * Checks that a boss which dies or vanishes in the middle of a skill comes back without traces of
 * it, and how the next boss point is drawn.
 */
namespace Tests.Game.Enemies;

public sealed class BossReuseTests : EnemyTest
{
    [Fact]
    public void A_golem_killed_behind_its_shield_returns_without_it()
    {
        var golem = Spawn(Kinds.StoneGolem, y: 9);
        golem._curEnemy.speed = 0;
        SecondsUntil(() => golem.shield > 0, patience: 60);
        Assert.Equal(0, Recycle(golem).shield);
    }

    [Fact]
    public void A_thorn_boss_killed_over_its_eggs_returns_with_its_first_skill()
    {
        var boss = (BossThorn)Spawn(Kinds.MotherThorn);
        SecondsUntil(() => boss.skeletonAnimation.Current() == boss.skill3, patience: 25);
        Recycle(boss);
        // The wait starts after the respawn, so a skill order carried over from the old life would
        // miss the 5 seconds.
        Assert.Equal(5, SecondsUntil(() => boss.skeletonAnimation.Current() == boss.skill1), Frames);
    }

    [Fact]
    public void A_thorn_boss_reappears_rid_of_what_its_vanishing_cut_short()
    {
        var boss = (BossThorn)Spawn(Kinds.MotherThorn);
        SecondsUntil(() => boss.skeletonAnimation.Current() == boss.skill3, patience: 25);
        Wait(2.55f);
        boss.TakeHitTintColor(Color.Red);
        boss.FalbackWithSpace(1);
        boss.iceEffect!.SetActive(true);
        // The short patience proves that the blink, push and ice were still running when the boss
        // vanished.
        SecondsUntil(() => !boss.Node.ActiveSelf, patience: 0.09f);
        SecondsUntil(() => boss.Node.ActiveSelf);

        Assert.False(boss._isBlink || boss.isFalback || boss.iceEffect.ActiveSelf);
        Assert.Equal(Color.White, boss.skeletonAnimation.Color);
    }

    /// <summary>
    /// Of 4 points with 1 current, index 3 is the last, which leaves 0 and 2. Of 2 points only 0 is
    /// not the last, so it is repeated.
    /// </summary>
    [Theory]
    [InlineData(4, -1, new[] { 0, 1, 2 })]
    [InlineData(4, 1, new[] { 0, 2 })]
    [InlineData(3, 0, new[] { 1 })]
    [InlineData(2, 0, new[] { 0 })]
    [InlineData(1, 0, new[] { 0 })]
    public void A_boss_point_is_neither_the_last_nor_the_current_while_there_is_another(int count, int current, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 60).Select(_ => BossPoints.Pick(count, current)).Distinct().Order());
}
