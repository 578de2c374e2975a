namespace PellamGame;

/// <summary>The player's profile in memory: the stored rows, and the full records built from them and the catalogues.</summary>
public partial class PlayerModel
{
    const int GuestNumberLimit = 9_999_999;

    // The one-time gem grant for heroes who were upgraded at older, higher prices.
    const int RefundBase = 200;
    const int RefundTwoStars = 300;
    const int RefundThreeStars = 1350;

    public PlayerDataModel _playerdata = new();

    /// <summary>By character id.</summary>
    public Dictionary<int, MainHeroesDBModel> listMainHeroesDB = [];

    /// <summary>By ally key (indexHero).</summary>
    public Dictionary<int, AllyHeroesDBModel> listAllyHeroesDB = [];

    public ListCharacter listMainCharacter = new();
    public ListCharacter listSupportCharacter = new();
    public List<CraftDBModel> listCraftModel = [];
    public HeroData _mainHeroData = new();

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerManager Store => PlayerManager.GetInstance();

    /// <summary>Loads the profile from the save file.</summary>
    public void GetPlayerData(GameConfiguration? gameConfig = null)
    {
        _playerdata = Store.GetSavePlayerDataModel();
        Store.SetPlayerData(_playerdata);
        KeepPlayerLevelInTable();
        GetPlayerSaveData();
        GameStageManager.GetInstance().CheckGameStage();
    }

    /// <summary>Builds the lists of heroes, allies, items and recipes from the stored rows.</summary>
    public void GetPlayerSaveData()
    {
        listCraftModel = Store.GetListCraft();
        listCraftModel.ForEach(row => row.craftNumb = Math.Max(row.craftNumb, 0));
        listAllyHeroesDB = Store.GetListAllyHeroes();
        listMainHeroesDB = Store.GetListMainHeroes();
        if (string.IsNullOrEmpty(_playerdata.name))
        {
            _playerdata.name = $"Guest {Rng.Range(1, GuestNumberLimit)}";
            SavePlayerData();
        }

        LoadMainHeroes();
        GrantUpgradeRefund();
        LoadAllies();
        LoadItems();
    }

    /// <summary>Takes all possessions away and leaves the starting team.</summary>
    public void ResetData()
    {
        Store.ResetData();
        GetDataStartGame();

        // The tables are emptied by the queue, so the lists can only be rebuilt after it.
        WorkQueue.Enqueue(() =>
        {
            Store.SetPlayerData(_playerdata);
            GetPlayerSaveData();
        });
    }

    /// <summary>Stores a fresh row for each hero of the starting team.</summary>
    public void GetDataStartGame()
    {
        listMainCharacter = new ListCharacter();
        listMainCharacter.CopyDataFromOther(Hub.GetListMainCharacter());
        foreach (var heroId in GameConstant.StartingTeam)
        {
            if (GetMainHeroWithID(heroId) is { } hero)
            {
                listMainHeroesDB[heroId] = MainHeroesDBModel.Recruit(hero);
                Store.SaveMainHeroes(listMainHeroesDB[heroId]);
            }
        }
    }

    public void SavePlayerData() => Store.SavePlayerData();

    /// <summary>Adds a main hero's record to the owned ones. The caller stores the row.</summary>
    public void AddMainHero(MainHeroesDBModel row)
    {
        if (Hub.GetMainHeroWithId(row.charID) is not { } catalogueHero)
        {
            return;
        }

        var hero = CopyOf(catalogueHero);
        hero.level = row.level;
        hero.evolutionLevel = row.evolutionLevel;
        row.GetListSkill(hero);
        KeepInTables(hero);
        (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
        row.SaveListSkill();
        listMainCharacter.AddNewCharacterModel(hero);
    }

    /// <summary>Adds an ally's record, at the catalogue's level and star, to the owned ones. The caller stores the row.</summary>
    public CharacterModel? AddNewAllies(AllyHeroesDBModel _allyes)
    {
        if (Hub.GetAlliesHeroWithID(_allyes.charID) is not { } catalogueAlly)
        {
            return null;
        }

        var ally = CopyOf(catalogueAlly);
        ally.index = _allyes.indexHero;
        ally.isSupport = true;
        listSupportCharacter.AddNewCharacterModel(ally);
        return ally;
    }

    /// <summary>Stores the hero's level.</summary>
    public void UpdateMainHero(CharacterModel _hero)
    {
        if (listMainHeroesDB.TryGetValue(_hero.charID, out var row))
        {
            row.level = _hero.level;
            Store.SaveMainHeroes(row);
        }
    }

    public CharacterModel? GetMainHeroWithID(int idHero) => listMainCharacter.listCharacters.Find(hero => hero.charID == idHero);

    /// <summary>The owned ally with this key, which is not always its character id.</summary>
    public CharacterModel? GetAlliesHeroWithID(int idAllies) =>
        listSupportCharacter.listCharacters.Find(ally => ally.index == idAllies);

    public CraftDBModel? GetCraftDBModel(int craftID) => listCraftModel.Find(recipe => recipe.craftID == craftID);

    /// <summary>The gems that a hero's level is worth in the one-time grant.</summary>
    public int GetGemUpgrade(int level) => level < 1 ? 0 : level * (level / 10) * 5;

    static CharacterModel CopyOf(CharacterModel source)
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(source);
        return copy;
    }

    void LoadMainHeroes()
    {
        KeepChosenHeroKnown();
        foreach (var hero in Hub.GetListMainCharacter().listCharacters)
        {
            hero.equip = hero.charID == _playerdata.mainHero;
        }

        listMainCharacter = new ListCharacter();
        foreach (var row in listMainHeroesDB.Values)
        {
            AddMainHero(row);
        }
    }

    void GrantUpgradeRefund()
    {
        if (_playerdata.fixBug != 0)
        {
            return;
        }

        var gems = listMainCharacter.listCharacters.Sum(hero =>
            GetGemUpgrade(hero.level) + hero.evolutionLevel switch { 2 => RefundTwoStars, 3 => RefundThreeStars, _ => 0 });
        if (gems > 0)
        {
            _playerdata.IncreaseDiamond(gems + RefundBase, CurrencyDestination.Others);
            Prefs.SetInt("gemFixBugUpgrade", gems + RefundBase);
        }

        _playerdata.fixBug = 1;
        SavePlayerData();
    }

    void LoadAllies()
    {
        listSupportCharacter = new ListCharacter();
        foreach (var row in listAllyHeroesDB.Values)
        {
            if (AddNewAllies(row) is not { } ally)
            {
                continue;
            }

            ally.level = row.level;
            ally.evolutionLevel = row.evolutionLevel;
            if (ally.skillList.Count > 0)
            {
                // Allies of one kind share their skill record, so the best level paid for holds.
                ally.skillList[0].level = listAllyHeroesDB.Values
                    .Where(other => other.charID == row.charID)
                    .Max(other => other.GetSkillLevel());
            }

            KeepInTables(ally);
            (row.level, row.evolutionLevel) = (ally.level, ally.evolutionLevel);
        }
    }
}
