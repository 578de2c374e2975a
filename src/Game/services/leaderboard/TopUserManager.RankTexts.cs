/*
 * Turns a finished battle into a translated rank line with a percentage. Wins and losses each
 * compute a score, in which campaign levels share LevelPoints, then choose a numbered text by it;
 * nothing is fetched or stored.
 */
using System.Globalization;

namespace PellamGame.DataManager;

// The rank lines of the end screens. Their percentages are worked out from the battle alone.
public sealed partial class TopUserManager
{
    const int PointsPerMode = 5;
    const int TopRank = 6;
    const float TopPercent = 99.99f;
    const string Red = "<color=\"red\">";
    const string Mint = "<color=\"#00FFD4\">";
    const string EndColor = "</color>";

    public string CheckTopOnLose(LevelModel currentLevel, float timePlay, float bloodPecent)
    {
        var levelSeconds = currentLevel.GetAllTimeTakeToSpawn();
        var progress = timePlay / levelSeconds * 10;
        // Taken before the overtime adjustment, which therefore changes only the choice of text.
        // Half the level's time with 5 level points gives 100 - (5 + 5) = 90, and rank 2.
        var shown = 100 - (progress + LevelPoints(currentLevel));
        if (timePlay > levelSeconds)
        {
            progress += 15 - EnemyWaveManager.Instance.listEnemy.Count;
        }

        shown = shown < 0 ? 1 : shown;
        Log.Error($"total pecent: {shown}");
        var rank = progress switch { < 5 => 1, < 7 => 2, < 9 => 3, < 12 => 4, _ => 5 };
        return Translation.Format($"lose_rank_{rank}", Red, EndColor, Percent(shown));
    }

    public string CheckTopOnWin(LevelModel currentLevel, float timePlay, float bloodPecent) =>
        WinText(bloodPecent / 20 + currentLevel.GetAllTimeTakeToSpawn() / timePlay * 10 + LevelPoints(currentLevel));

    public string CheckTopOnWinBoss(BossHunterModel curBossHunter)
    {
        var bossPoints = curBossHunter.bossID switch { 21 => 5, 22 => 10, 23 => 20, 24 => 40, 29 => 30, _ => 0 };
        // Level 6 adds 30, level 7 adds 56.
        return WinText(bossPoints + curBossHunter.curLevel * (curBossHunter.curLevel < 7 ? 5 : 8));
    }

    static string WinText(float score)
    {
        // From 80 up to 90 an even roll gives rank 5; an odd one falls through to the top rank.
        var rank = score switch
        {
            < 50 => 1,
            < 60 => 2,
            < 70 => 3,
            < 80 => 4,
            < 90 when Rng.Range(1, 10) % 2 == 0 => 5,
            _ => TopRank,
        };
        var shown = Percent(score < 100 ? score : TopPercent);
        // The top text takes two colour pairs before the percentage, the others one, so
        // translations must number their placeholders accordingly.
        return rank == TopRank
            ? Translation.Format($"win_rank_{rank}", Red, EndColor, Mint, EndColor, shown)
            : Translation.Format($"win_rank_{rank}", Mint, EndColor, shown);
    }

    static float LevelPoints(LevelModel level)
    {
        // Zone 3, level 5 gives 30 + 2 = 32. Zone 9, level 5 gives 92, which is over 90 and
        // becomes 90 + 4 by whole-number division.
        var points = level.zoneId == 1 ? level.id + 1 : level.zoneId * 10 + (level.id - 1) * 0.5f;
        return (points > 90 ? 90 + level.zoneId / 2 : points) + (int)level.leveMode * PointsPerMode;
    }

    static string Percent(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
