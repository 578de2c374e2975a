using static PellamGame.DataManager.GameConstant;

namespace PellamGame;

/// <summary>The player's progress through the campaign: stage rows, zone rows and stars. Writes are made at once.</summary>
public class GameStageManager
{
    public static GameStageManager? _instance;

    public readonly DataService ds = PlayerManager.GetInstance().ds;

    /// <summary>The zone rows by zone number.</summary>
    public readonly Dictionary<int, ZoneDBModel> listZoneID = [];

    /// <summary>All stars, as of the load or the last <see cref="GetTotalStar()"/>.</summary>
    public int TotalStar;

    /// <summary>The zone that the home screen shows.</summary>
    public int curZonePlay;

    readonly Dictionary<int, GameStageDBModel>[] stagesByZone =
        [.. Enumerable.Range(0, maxZoneID).Select(_ => new Dictionary<int, GameStageDBModel>())];

    /// <summary>Every stage row held in memory, zone by zone.</summary>
    public IEnumerable<GameStageDBModel> AllStages => stagesByZone.SelectMany(zone => zone.Values);

    // Each stored count is held to 0 to 3, and only stages of the campaign count.
    const string SumOfStars =
        "SELECT IFNULL(SUM(max(0, min(?, numbStar))), 0) from GameStageDBModel where numbStar is not NULL and stageID between 1 and ?";

    SaveConnection Db => ds._connection;

    public static GameStageManager GetInstance()
    {
        if (_instance is null)
        {
            _instance = new GameStageManager();
            _instance.GetListGameStage();
        }

        return _instance;
    }

    /// <summary>The stage that a win of this one opens. The last stage of the campaign is followed by itself.</summary>
    public static (int zoneID, int stageID) StageAfter(int zoneID, int stageID) =>
        stageID < StagesPerZone ? WithinCampaign(zoneID, stageID + 1) : WithinCampaign(zoneID + 1, 1);

    public void GetListGameStage()
    {
        foreach (var zone in Db.Table<ZoneDBModel>())
        {
            listZoneID[zone.zoneID] = zone;
        }

        TotalStar = 0;
        foreach (var rows in CampaignRows().GroupBy(row => (row.zoneID, row.stageID)))
        {
            // A restored save may hold a stage twice; only its best result is kept.
            var best = rows.MaxBy(row => row.numbStar)!;
            foreach (var duplicate in rows.Where(row => row != best))
            {
                Db.Delete(duplicate);
            }

            TotalStar += best.numbStar;
            GetListStage(best.zoneID)[best.stageID] = best;
        }
    }

    /// <summary>A zone's stage rows by stage number. Outside the campaign it is an empty map that is not kept.</summary>
    public Dictionary<int, GameStageDBModel> GetListStage(int zoneID) =>
        zoneID >= 1 && zoneID <= stagesByZone.Length ? stagesByZone[zoneID - 1] : [];

    /// <summary>The stage's row; for a stage never reached, a blank one that is stored when it is first saved.</summary>
    public GameStageDBModel GetGameStage(int zoneID, int stageID)
    {
        var stages = GetListStage(zoneID);
        return stages.GetValueOrDefault(stageID) ?? (stages[stageID] = new GameStageDBModel { zoneID = zoneID, stageID = stageID });
    }

    public void SaveGameStage(GameStageDBModel _gameStage)
    {
        var storedId = Db.ExecuteScalar<int>(
            "select id from GameStageDBModel where zoneID = ? and stageID = ?", _gameStage.zoneID, _gameStage.stageID);
        if (storedId != 0)
        {
            _gameStage.id = storedId;
        }

        Db.Save(_gameStage);
        PlayerManager.MarkChanged<GameStageDBModel>();
        if (storedId != 0)
        {
            AdvanceZone(_gameStage);
        }
    }

    /// <summary>The zone's row; for a zone never reached, a blank one that is stored when it is first saved.</summary>
    public ZoneDBModel GetZone(int zoneID)
    {
        if (!listZoneID.TryGetValue(zoneID, out var zone))
        {
            var freeKey = listZoneID.Values.Select(row => row.id).DefaultIfEmpty().Max() + 1;
            zone = listZoneID[zoneID] = new ZoneDBModel { id = freeKey, zoneID = zoneID };
        }
        return zone;
    }

    public void SaveZoneDbModel(ZoneDBModel zoneDBModel)
    {
        Db.Save(zoneDBModel);
        PlayerManager.MarkChanged<ZoneDBModel>();
    }

    /// <summary>Stores the stage as reached; a result that it already has is kept.</summary>
    public void UnlockStage(int zoneId, int stage) => SaveGameStage(GetGameStage(zoneId, stage));

    /// <summary>After a win: unlocks the stage that follows and moves the player on to it when it lies further.</summary>
    public void UnlockStageAfter(int zoneID, int stageID)
    {
        var next = StageAfter(zoneID, stageID);
        UnlockStage(next.zoneID, next.stageID);

        var profile = GameDataManager.GetInstance().playerData;
        var record = profile._playerdata;
        if (StageIndex(next.zoneID, next.stageID) > StageIndex(record.zoneID, record.stageID))
        {
            (record.zoneID, record.stageID) = next;
            profile.SavePlayerData();
        }
    }

    /// <summary>The level index's entry for the stage that follows; null at the end of the campaign.</summary>
    public LevelSaveModel? GetNextLevel(int stageId, int zoneID)
    {
        var levels = GameDataManager.GetInstance()._listLevelSave.listLevelSaveModel;
        for (var zone = zoneID; zone <= maxZoneID; zone++)
        {
            var stage = zone == zoneID ? stageId + 1 : 1;
            if (levels.Find(level => level.id == stage && level.zoneID == zone) is { } next)
            {
                return next;
            }
        }

        return null;
    }

    public int GetStarOnZone(int zoneID) => GetListStage(zoneID).Values.Sum(stage => stage.numbStar);

    public int GetTotalStar() => TotalStar = Db.ExecuteScalar<int>(
        $"{SumOfStars} and zoneID between 1 and ?;", Campaign.MostStars, StagesPerZone, maxZoneID);

    public int GetTotalStar(int zoneID) => Db.ExecuteScalar<int>($"{SumOfStars} and zoneID = ?;", Campaign.MostStars, StagesPerZone, zoneID);

    /// <summary>Sets the player's position, in memory, to the furthest stage that the stored rows have earned.</summary>
    public void CheckGameStage()
    {
        var rows = CampaignRows();
        var won = rows.Where(row => row.numbStar > 0).Select(IndexOf).ToHashSet();

        // Starting a battle stores the next stage's row even if the battle is then lost, so a row alone proves nothing.
        var furthest = rows
            .Where(row => IndexOf(row) == 1 || won.Contains(IndexOf(row)) || won.Contains(IndexOf(row) - 1))
            .MaxBy(row => (row.zoneID, row.stageID));

        if (furthest is not null)
        {
            Log.Info($"zoneID: {furthest.zoneID} Stage: {furthest.stageID}");
        }

        var record = GameDataManager.GetInstance().playerData._playerdata;
        (record.zoneID, record.stageID) = furthest is null
            ? WithinCampaign(record.zoneID, record.stageID)
            : WithinCampaign(furthest.zoneID, Math.Max(furthest.stageID, 1));
    }

    public void ResetDailyPlay()
    {
        foreach (var stage in AllStages)
        {
            stage.dailyPlay = 0;
            Db.Update(stage);
        }
    }

    /// <summary>For a new game: deletes the stages and recipes, zeroes the zones and drops this manager.</summary>
    public void ResetData()
    {
        Db.DeleteAll<GameStageDBModel>();
        Db.DeleteAll<CraftDBModel>();
        foreach (var zone in listZoneID.Values)
        {
            zone.treasureClaim = 0;
            zone.stageID = 0;
            zone.numbStage = 0;
            Db.Update(zone);
        }

        _instance = null;
    }

    static int IndexOf(GameStageDBModel row) => StageIndex(row.zoneID, row.stageID);

    /// <summary>A position past the last zone is the campaign's end; one before the first, or within a zone, is held to it.</summary>
    static (int zoneID, int stageID) WithinCampaign(int zoneID, int stageID) =>
        zoneID > maxZoneID ? (maxZoneID, StagesPerZone) : zoneID < 1 ? (1, 1) : (zoneID, Math.Clamp(stageID, 1, StagesPerZone));

    /// <summary>The stored rows of the campaign's stages; rows of stages that it does not have are left in the file unread.</summary>
    List<GameStageDBModel> CampaignRows() => Db.Table<GameStageDBModel>().FindAll(row => row.IsInCampaign);

    void AdvanceZone(GameStageDBModel stage)
    {
        if (!listZoneID.TryGetValue(stage.zoneID, out var zone))
        {
            zone = GetZone(stage.zoneID);
        }
        else if (stage.numbStar < 1 || zone.stageID >= stage.stageID)
        {
            return;
        }

        zone.stageID = stage.stageID;
        SaveZoneDbModel(zone);
    }
}
