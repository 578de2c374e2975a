/*
 * Takes the player through a battle, from arriving in its scene to being back outside it.
 * PlayStage and the boss hunt share Fight, which lets the game run a few frames at a time, looks
 * at the castle and the enemies, adds to the report and gives CastSpell its chance. Leaving is a
 * separate step after Fight, because LeaveBattle first waits for the rewards to be settled. Fight
 * also counts battles and defeats in Figures; the first battle bypasses it and so is not counted.
 */
namespace PellamDev;

// Battles: automatic attack and skills at double speed, with spells cast by hand.
public sealed partial class CampaignPlayer
{
    /// <summary>The slower of the game's frame rates. Heroes aim every third frame, so it is also the harder one.</summary>
    const float BattleFrameSeconds = 1f / 30;

    /// <summary>
    /// Measured on the battle's own clock, timePlay. Past this, the battle counts as stuck and the
    /// journey fails.
    /// </summary>
    const float LongestBattleSeconds = 900;
    /// <summary>
    /// About 0.27 seconds of frames pass between looks, so the report's times are only as fine as
    /// that.
    /// </summary>
    const int FramesBetweenLooks = 8;
    const float NearWallY = -1.5f;
    const float SpellBelowY = 3;
    const float SpellReach = 2.5f;
    const int HealSpell = 5;
    const float HealBelowLife = 50;

    static GamePlayController Battle => GamePlayController.instance;

    /// <summary>Skips the lessons, of the battle and of the home screen alike.</summary>
    void PlayFirstBattle()
    {
        Arrive(SceneNames.FirstBattle);
        // Clicks wherever a lesson's hand points, again and again, until the tutorial's controller
        // turns up.
        PassUntil(() =>
        {
            game.FindAll(TutorialParts.HandName).ForEach(hand => game.ClickAt(hand.Position));
            return Scenes.Find<TutorialController>() != null;
        }, "the heroes to be picked");
        game.Click("Skip", patience: 30);
        // The rewards must be seen pending first. LeaveBattle waits only for them to be no longer
        // pending, which would hold at once while the battle still runs.
        PassUntil(() => Battle.rewardsPending);
        LeaveBattle(SceneNames.Home);
        ArriveHome();
        TutorialProgress.Skip();
    }

    BattleReport PlayStage(int index)
    {
        PickStage(index).OnButtonPlayClick();
        Arrive(SceneNames.Battle);
        var report = Fight();
        LeaveBattle(SceneNames.Home);
        ArriveHome();
        return report;
    }

    void LeaveBattle(string scene)
    {
        PassUntil(() => !Battle.rewardsPending);
        Battle.LeaveFor(scene);
    }

    BattleReport Fight()
    {
        // Popups are closed one by one, with a second after each, before the battle's controls are
        // used.
        while (Root.CloseCurrentPopup())
        {
            Pass(1);
        }

        if (!Battle.autoSkill)
        {
            Battle.ChangeAuto();
        }

        if (!Battle.iconLockSpeed.ActiveSelf)
        {
            Battle.X2SpeedAction();
        }

        // Starts at full life, since the minimum taken below would stay at zero if it started
        // there.
        var report = new BattleReport { LowestLife = 100 };
        var spells = game.Get<SpellInGameManager>();
        while (Battle.gameStatus == GameStatus.Play)
        {
            game.Host.Step(FramesBetweenLooks, BattleFrameSeconds);
            var life = CastleIngameController.instance!.GetBloodPecent();
            var enemies = Battle.EnemyOnRange.listEnemy.Where(node => node != null && node.ActiveInScene)
                .Select(node => node.Require<Enemy>()).Where(enemy => !enemy.IsDead).ToList();
            // The clock's advance since the last look. It must be taken before Seconds is
            // overwritten, as Seconds holds the previous reading.
            var passed = Battle.timePlay - report.Seconds;
            report.Seconds = Battle.timePlay;
            report.LowestLife = Math.Min(report.LowestLife, life);
            // The whole interval counts if an enemy is near the wall at the moment of looking;
            // several enemies there do not add up.
            report.SecondsAtWall += enemies.Exists(enemy => enemy.Node.Position.Y < NearWallY) ? passed : 0;
            report.BossSeconds += enemies.Exists(enemy => enemy.IsBoss) ? passed : 0;
            CastSpell(spells, enemies, life);
            if (report.Seconds > LongestBattleSeconds)
            {
                // Names the enemies still in the scene, with status, place and blood, to show what
                // keeps the battle going.
                var left = string.Join(", ", Scenes.FindAll<Enemy>().Select(Describe));
                throw new JourneyException($"The battle does not end: {left}");
            }
        }

        game.Host.Sounds.Played.Clear();
        report.Won = !CastleIngameController.instance!.isGameOver;
        Figures.battles++;
        Figures.defeats += report.Won ? 0 : 1;
        return report;
    }

    static string Describe(Enemy enemy) => $"{enemy.Node.Name} {enemy.enemyStatus} at {enemy.Node.Position} with {enemy.blood}";

    /// <summary>Heals a failing wall; otherwise drops the dearest spell at hand on the thickest crowd past the middle.</summary>
    void CastSpell(SpellInGameManager spells, List<Enemy> enemies, float life)
    {
        // Mana is not asked about here. With life at 40 and the healing spell ready but too dear,
        // the choice below holds only healing spells, finds none, and casts nothing, which keeps
        // the mana for healing.
        var healing = life < HealBelowLife && spells.listSpellUI.Exists(cell => IsHeal(cell) && cell.canUsedSkill);
        var spell = spells.listSpellUI
            .Where(cell => cell.canUsedSkill && cell.curSpellModel.manaUsed <= spells.curMana && IsHeal(cell) == healing)
            .MaxBy(cell => cell.curSpellModel.manaUsed);
        // Healing too needs an enemy below this height; without one, nothing is cast.
        var places = enemies.ConvertAll(enemy => enemy.Node.Position).FindAll(place => place.Y < SpellBelowY);
        if (spell == null || places.Count == 0 || !GamePlayController.IsPlaying)
        {
            return;
        }

        spell.UsedSkill();
        if (!healing)
        {
            // Each place counts itself, so a lone enemy scores one and can still be the target.
            var crowd = places.MaxBy(place => places.Count(other => Vector2.Distance(place, other) < SpellReach));
            // The aim is kept at or above -2.5, so a crowd at -3.2 is aimed at from -2.5.
            game.Step().ClickAt(crowd with { Y = Math.Max(crowd.Y, NearWallY - 1) });
        }

        static bool IsHeal(SpellInGameCellUI cell) => cell.curSpellModel.skillID == HealSpell;
    }
}
