/*
 * Fights bosses until the day's fights are used up, no boss can be hunted or a defeat ends the
 * hunt. Hunt chooses the boss afresh before every fight, as a win can change its star and so its
 * place in the order. FightBoss walks through the selection scene to the right boss and star, uses
 * the same Fight as the stages, and comes home again, ready for the next round.
 */
namespace PellamDev;

// The boss hunt, at the end of a sitting.
public sealed partial class CampaignPlayer
{
    /// <summary>Spends the day's fights on the weakest open boss. Only a first star is tried again after a defeat.</summary>
    void Hunt()
    {
        var bosses = BossHunterManager.GetInstance()._listBossModel.listBossModel;
        var goOn = true;
        while (goOn && Player.bossHunterDaily < RemoteSettingSaveGame.GetInstance().bossHunterDaily
               && bosses.Where(CanHunt).MinBy(HealthToBeat) is { } boss)
        {
            Prepare();
            // Read before the fight, because winning can move it on, and the log and the count
            // below concern the star that was fought for.
            var star = boss.Progress.star;
            var report = FightBoss(boss);
            log.WriteLine($"day {Figures.days,2} hunt  {report} | {boss.bossName}, star {star}");
            if (star == 1)
            {
                // Defeats count as well, so the figure ends as the number of fights up to the
                // first win.
                Figures.first_star_fights[boss.bossID] = Figures.first_star_fights.GetValueOrDefault(boss.bossID) + 1;
            }

            // A defeat at the first star goes on to another fight; at a higher star it ends the
            // hunt, even if other bosses are open.
            goOn = report.Won || star == 1;
        }
    }

    /// <summary>
    /// The star is the one to be fought next, so a value past the last means that the boss is
    /// finished.
    /// </summary>
    static bool CanHunt(BossHunterModel boss) =>
        boss.unlock && Campaign.PlayerIndex >= boss.levelRequest && boss.Progress.star <= BossHunterManager.MostStars;

    /// <summary>A boss that has just opened is tried at once.</summary>
    static float HealthToBeat(BossHunterModel boss) =>
        boss.Progress.star == 1 ? 0 : boss.listBossModel[boss.Progress.star - 1].blood;

    BattleReport FightBoss(BossHunterModel boss)
    {
        OpenTab(GameTabbar.Tabbar.Fight);
        game.Get<FightTabController>().BossHunterAction();
        Arrive(SceneNames.BossSelection);
        var selection = game.Get<BossSceneControl>();
        selection.OnChangeBoss(Array.FindIndex(selection.listBoss, view => view.bossID == boss.bossID));
        // Waits for the change of boss to end before the star is set.
        PassUntil(() => !selection.isShowBoss);
        // The selection moves one star at a time: from level 1 to star 3 takes two calls.
        while (boss.curLevel < boss.Progress.star)
        {
            selection.NextStarBoss();
        }

        selection.PlayHunterBossAction();
        game.Get<RaidLevelController>().OnButtonPlayClick();
        Arrive(SceneNames.BossBattle);
        var introduction = game.Get<BossHunterGameController>().popupBossInfo;
        // The introduction must have appeared before it can be closed, and Fight starts only after
        // that.
        PassUntil(() => introduction.Node.ActiveSelf);
        introduction.ClosePopup();
        var report = Fight();
        LeaveBattle(SceneNames.BossSelection);
        Arrive(SceneNames.BossSelection);
        game.Get<BossSceneControl>().BackAtion();
        ArriveHome();
        return report;
    }
}
