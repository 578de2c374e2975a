using System.Globalization;

namespace PellamGame.DataManager;

/// <summary>The player's standing among others: keeps the best score of each board, and sends a better one.</summary>
public sealed partial class TopUserManager
{
    const string LevelKey = "topLevel";
    const string StarKey = "topStar";
    const string CombatPowerKey = "topCombatPower";

    static TopUserManager? instance;

    public int topLevel { get; private set; } = Prefs.GetInt(LevelKey);

    public int topStar { get; private set; } = Prefs.GetInt(StarKey);

    public long topCombatPower { get; private set; } =
        long.TryParse(Prefs.GetString(CombatPowerKey), CultureInfo.InvariantCulture, out var stored) ? stored : 0;

    static TopUserLocalServerManager Sender => TopUserLocalServerManager.GetInStance();

    public static TopUserManager GetInstance() => instance ??= new TopUserManager();

    /// <summary>Checks the two boards whose scores come from the campaign.</summary>
    public void CheckCampaign()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        CheckTopLevel(player.stageID, player.zoneID);
        CheckTopStar();
    }

    public void CheckTopLevel(int stageID, int zoneID)
    {
        var level = GameConstant.StageIndex(zoneID, stageID);
        if (MaySend() && level > topLevel)
        {
            Prefs.SetInt(LevelKey, topLevel = level);
            Sender.SendTopUserLevel(level);
        }
    }

    /// <summary>An equal total is sent again.</summary>
    public void CheckTopStar()
    {
        var total = GameStageManager.GetInstance().GetTotalStar();
        if (MaySend() && total >= topStar)
        {
            Prefs.SetInt(StarKey, topStar = total);
            Sender.SendTopUserStar(total);
        }
    }

    public void CheckTopCP(long combatpower)
    {
        if (MaySend() && combatpower > topCombatPower)
        {
            topCombatPower = combatpower;
            Prefs.SetString(CombatPowerKey, combatpower.ToString(CultureInfo.InvariantCulture));
            Sender.SendTopUserCombatPower(combatpower);
        }
    }

    /// <summary>While logged out the bests are forgotten, so that the next account gets every score.</summary>
    bool MaySend()
    {
        if (!LoginRow.IsLoggedIn)
        {
            (topLevel, topStar, topCombatPower) = (0, 0, 0);
        }

        return LoginRow.IsLoggedIn;
    }
}
