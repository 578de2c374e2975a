namespace PellamGame;

/// <summary>Who fights: the stored castle row, and the line-up built from it for the battle.</summary>
public class CastleManager
{
    const int StartingHero = 1;

    /// <summary>The main heroes of the first battle, by slot.</summary>
    static readonly int[] TutorialTeam = [5, 1, 3, 2, 13];

    public static CastleManager? instance;

    // Both are set by GetCastleData.
    public CastleDBModel curCastleDBModel = null!;
    public CastleModel curCastleModel = null!;

    /// <summary>The player's own hero records by slot, 1 to 5.</summary>
    public Dictionary<int, CharacterModel> listMainHero = [];

    /// <summary>The player's own ally records by slot: 1 and 3 on the left, 2 and 4 on the right.</summary>
    public Dictionary<int, CharacterModel> listSupportHero = [];

    /// <summary>Copies that the first battle may change freely, by slot.</summary>
    public Dictionary<int, CharacterModel> listMainHeroTutorial = [];

    public DataService ds = PlayerManager.GetInstance().ds;

    public ListCastle listCastle { get; set; } =
        FileUtils.LoadJsonFileWithtextAsset<ListCastle>(GameTextAssets.GetInstance().gameCastle);

    public static CastleManager GetInstance() => instance ??= new CastleManager();

    public Dictionary<int, CharacterModel> GetListMaintHero() => listMainHero;

    public Dictionary<int, CharacterModel> GetListSupportHero() => listSupportHero;

    public Dictionary<int, CharacterModel> GetListMainHeroTutorial() => listMainHeroTutorial;

    public ListCastle GetlistCastle() => listCastle;

    /// <summary>Loads the line-up once. Until the first stage is won, later calls put the selected hero in slot 1.</summary>
    public void GetCastleData()
    {
        var profile = GameDataManager.GetInstance().playerData;
        if (curCastleDBModel is not null)
        {
            if (profile._playerdata is { zoneID: 1, stageID: <= 1 })
            {
                curCastleDBModel.mainHero1 = profile._playerdata.mainHero;
                UpdateCastle(curCastleDBModel);
            }

            return;
        }

        var row = LoadCastle();
        FillSlots(listSupportHero, profile.GetAlliesHeroWithID, row.leftHero1, row.rightHero1, row.leftHero2, row.rightHero2);
        FillTutorialTeam(profile);
        FillSlots(listMainHero, profile.GetMainHeroWithID,
            row.mainHero1, row.mainHero2, row.mainHero3, row.mainHero4, row.mainHero5);
    }

    /// <summary>Writes the row at once.</summary>
    public void UpdateCastle(CastleDBModel row)
    {
        ds._connection.Update(row);
        PlayerManager.MarkChanged<CastleDBModel>();
    }

    /// <summary>For a new game: stores a level 1 castle with the starting team and no allies, and drops this manager.</summary>
    public void ResetData()
    {
        var row = curCastleDBModel ?? LoadCastle();
        var team = GameConstant.StartingTeam;
        row.level = 1;
        row.heroes = "";
        row.leftHero1 = row.leftHero2 = row.rightHero1 = row.rightHero2 = 0;
        (row.mainHero1, row.mainHero2, row.mainHero3) = (team[0], team[1], team[2]);
        row.mainHero4 = row.mainHero5 = 0;
        listSupportHero.Clear();
        UpdateCastle(row);
        instance = null;
    }

    /// <summary>A slot that names someone the player does not own stays empty.</summary>
    static void FillSlots(Dictionary<int, CharacterModel> slots, Func<int, CharacterModel?> findOwned, params int[] ids)
    {
        foreach (var (index, id) in ids.Index())
        {
            if (id > 0 && findOwned(id) is { } hero)
            {
                hero.equip = true;
                slots[index + 1] = hero;
            }
        }
    }

    CastleDBModel LoadCastle()
    {
        ds = PlayerManager.GetInstance().ds;
        var castles = listCastle.listCastle;

        // A row of a castle that the game does not have is passed over, and stays in the file as it was.
        var row = ds._connection.Table<CastleDBModel>().LastOrDefault(stored => castles.Exists(castle => castle.castleId == stored.id));
        if (row is null)
        {
            row = new CastleDBModel { id = castles[0].castleId, level = 1, mainHero1 = StartingHero };
            ds._connection.Insert(row);
        }

        curCastleModel = castles.Find(castle => castle.castleId == row.id)!;
        row.level = Math.Clamp(row.level, 1, curCastleModel.listLevelUp.Count);
        curCastleModel.level = row.level;
        curCastleModel.slotCastle = row.heroes;
        return curCastleDBModel = row;
    }

    void FillTutorialTeam(PlayerModel profile)
    {
        foreach (var (index, id) in TutorialTeam.Index())
        {
            // Two of the team are only lent, and are no longer owned once the first battle is won.
            if ((profile.GetMainHeroWithID(id) ?? GameDataManager.GetInstance().GetMainHeroWithId(id)) is { } source)
            {
                var copy = new CharacterModel();
                copy.CopyDataFromOtherChar(source);
                listMainHeroTutorial[index + 1] = copy;
            }
        }
    }
}
