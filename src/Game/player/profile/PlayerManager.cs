using SQLite;

namespace PellamGame;

/// <summary>Opens the save file, loads and saves the player's rows, and keeps quest progress.</summary>
public partial class PlayerManager
{
    public const string DB_NAME = "gamedata2.sqlite";
    public const string DATE_FORMAT = "MM/dd/yyyy";

    /// <summary>Allies with a higher character id count as epic.</summary>
    const int LastOrdinaryAlly = 5;

    public static PlayerManager? _instance;

    public DataService ds = null!;
    public PlayerDataModel _playerdata = null!;
    public PlayerSaveLoginDBModel _playerSaveLoginDBModel = null!;
    public GameStatsDBModel _gameStatsDBModel = null!;
    public List<MainHeroesDBModel> listMainHeroes = [];
    public Dictionary<int, AllyHeroesDBModel> listAlliesHeroes = [];

    /// <summary>The counter id of every item in a slot of an ally or a main hero.</summary>
    public List<int> listItemEquip = [];

    /// <summary>The day this manager was made. It stays "today" for quests even past midnight.</summary>
    public DateTime _currentDate;

    SaveConnection Db => ds._connection;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    /// <exception cref="SaveException">The save file cannot be opened.</exception>
    public static PlayerManager GetInstance()
    {
        if (_instance is null)
        {
            var manager = new PlayerManager();
            manager.Initialize();
            _instance = manager;
        }

        return _instance;
    }

    public void Initialize()
    {
        _currentDate = Clock.Now.Date;
        ds = new DataService(DB_NAME);
        var firstRun = SaveFile.ReadSeed();
        foreach (var table in SaveTables.All)
        {
            try
            {
                Db.WriteApart(() => Db.CreateTable(table, firstRun));
            }
            catch (SQLiteException error)
            {
                Log.Error($"The table {table.Name} could not be prepared: {error.Message}");
            }
        }
    }

    /// <summary>The stored player record, or a blank one that is not stored yet.</summary>
    public PlayerDataModel GetSavePlayerDataModel() => Db.Table<PlayerDataModel>().FirstOrDefault() ?? new PlayerDataModel();

    public void SetPlayerData(PlayerDataModel _player)
    {
        _playerdata = _player;
        UpdateQuestClaimList();
        UpdateDailyQuestClaimList();
        FirstRowOrInsert(_player);
    }

    /// <summary>Loads the rows that the profile does not hold. Runs once the profile is built.</summary>
    public void GetPlayerData()
    {
        _playerSaveLoginDBModel = GetPlayerSaveLoginDBModel();
        _gameStatsDBModel = GetGameStatsDBModel();
        _gameStatsDBModel.dayActive = Math.Max(_gameStatsDBModel.dayActive, Record.loginDay);

        SaveGameController.PlayerSave.Follow(_playerSaveLoginDBModel);
        LoadWearers();
        UpdateQuestDatabase();
    }

    public PlayerSaveLoginDBModel GetPlayerSaveLoginDBModel() => FirstRowOrInsert(new PlayerSaveLoginDBModel());

    public GameStatsDBModel GetGameStatsDBModel()
    {
        try
        {
            return FirstRowOrInsert(new GameStatsDBModel { id = 1, dayActive = 1 });
        }
        catch (SQLiteException error)
        {
            Log.Error("GetGameStatsDBModel Ex:" + error.Message);
            throw;
        }
    }

    public Dictionary<int, MainHeroesDBModel> GetListMainHeroes() => Db.Table<MainHeroesDBModel>().ToDictionary(row => row.charID);

    /// <summary>The ally rows by key. Rows from before allies had keys are numbered, and the table is rewritten.</summary>
    public Dictionary<int, AllyHeroesDBModel> GetListAllyHeroes()
    {
        var rows = Db.Table<AllyHeroesDBModel>();
        var usedKeys = rows.Select(row => row.indexHero).ToHashSet();
        var allies = new Dictionary<int, AllyHeroesDBModel>();
        var nextKey = 1;
        foreach (var row in rows)
        {
            if (row.indexHero == 0)
            {
                while (!usedKeys.Add(nextKey))
                {
                    nextKey++;
                }

                row.indexHero = nextKey;
            }

            row.evolutionLevel = Math.Max(row.evolutionLevel, 1);
            allies[row.indexHero] = row;
        }

        if (usedKeys.Contains(0))
        {
            ds.CreateTable<AllyHeroesDBModel>();
            foreach (var row in allies.Values)
            {
                Db.Insert(row);
            }
        }

        return allies;
    }

    /// <summary>The item rows by counter id. The heroes' slots, not the stored flags, say which are equipped.</summary>
    public Dictionary<int, ItemsDBModel> GetListItemsDB()
    {
        var items = Db.Table<ItemsDBModel>();
        LoadWearers();
        items.ForEach(item => item.equip = listItemEquip.Contains(item.counterID) ? 1 : 0);
        return items.ToDictionary(item => item.counterID);
    }

    public List<ItemNFTDBModel> GetListNFTModel()
    {
        var weapons = Db.Table<ItemNFTDBModel>();
        foreach (var weapon in weapons)
        {
            weapon.GetData();
            weapon.GetDPS();
        }

        Log.Info("LISTNFT: " + weapons.Count);
        return weapons;
    }

    public List<CraftDBModel> GetListCraft() => Db.Table<CraftDBModel>();

    /// <summary>The profile's row of an owned main hero.</summary>
    public MainHeroesDBModel? GetMainHeroWithID(int heroID) => Profile.listMainHeroesDB.GetValueOrDefault(heroID);

    public int GetNumbAlliesEpic() => listAlliesHeroes.Values.Count(ally => ally.charID > LastOrdinaryAlly);

    void LoadWearers()
    {
        listAlliesHeroes = GetListAllyHeroes();
        listMainHeroes = Db.Table<MainHeroesDBModel>();
        listItemEquip = [.. listAlliesHeroes.Values.Concat<IItemWearer>(listMainHeroes).SelectMany(hero => hero.WornItems())];
    }

    T FirstRowOrInsert<T>(T newRow) where T : class, new()
    {
        if (Db.Table<T>().FirstOrDefault() is { } stored)
        {
            return stored;
        }

        Db.Insert(newRow);
        return newRow;
    }
}
