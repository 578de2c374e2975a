namespace PellamDev;

/// <summary>
/// Prepared games for <see cref="Journey.Start"/>, made through the game's own managers. In all of them the tutorials are
/// over and the day's gifts are taken, so nothing opens by itself; restart a day later to meet those.
/// </summary>
public static class Saves
{
    const int TutorialDone = 9;

    /// <summary>At 1-1 with the starting purse and heroes 1 to 3. Only the Shop and Fight tabs are open.</summary>
    public static Action<HeadlessRun> AfterFirstBattle => AtStage(1, 1);

    /// <summary>At 4-5 with every feature open, a full purse, two allies and some gear.</summary>
    public static Action<HeadlessRun> MidGame => AtStage(4, 5).With(() =>
    {
        (Player.level, Player.money, Player.diamond) = (12, 250_000, 5_000);
        GiveAllies(1, 2);
        GiveItems(1, 1, 10, 19, 201, 208, 215, 401);
        GiveItems(50, 601, 606, 611, 641, 642, 643);
        Train(heroLevel: 10, heroStars: 1, castleLevel: 3);
    });

    /// <summary>At 10-10 with every hero and ally, all slots filled, and a fortune.</summary>
    public static Action<HeadlessRun> EndGame => AtStage(10, 10).With(() =>
    {
        (Player.level, Player.money, Player.diamond) = (40, 500_000_000, 500_000);
        GiveHeroes([.. Hub.listMainCharacter.listCharacters.Select(hero => hero.charID)]);
        GiveAllies([.. Hub.listSupportCharacter.listCharacters.Select(ally => ally.charID)]);
        GiveItems(1, 9, 18, 27, 207, 214, 221, 412);
        GiveItems(999, [.. Hub.lisItemMaterialModel.listItemModel.Select(material => material.itemID)]);
        Train(heroLevel: 60, heroStars: 3, castleLevel: 10);
    });

    public static PlayerDataModel Player => Hub.playerData._playerdata;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerManager Store => PlayerManager.GetInstance();

    /// <summary>A player with the starting purse who has won every earlier stage with this many stars.</summary>
    public static Action<HeadlessRun> AtStage(int zone, int stage, int stars = 3) => host =>
    {
        Hub.ResetDataStart();
        Store.GetPlayerData();
        CastleManager.GetInstance().GetCastleData();
        FinishFirstDay();
        for (var at = (zoneID: 1, stageID: 1); at != (zone, stage); at = GameStageManager.StageAfter(at.zoneID, at.stageID))
        {
            Win(at.zoneID, at.stageID, stars);
        }

        GiveHeroes([.. Hub.heroLevelUnlock.Where(gift => gift.Value <= GameConstant.StageIndex(zone, stage)).Select(gift => gift.Key)]);
        Train(heroLevel: 1, heroStars: 1, castleLevel: 1);
        Store.SavePlayerData();
        host.Step();
    };

    /// <summary>The same game after a change made through the managers. The player record is saved afterwards.</summary>
    public static Action<HeadlessRun> With(this Action<HeadlessRun> save, Action change) => host =>
    {
        save(host);
        change();
        Store.SavePlayerData();
        host.Step();
    };

    public static void GiveHeroes(params int[] ids)
    {
        foreach (var id in ids.Where(id => Store.GetMainHeroWithID(id) == null))
        {
            GameItemManager.GetInstance().UnlockMainHero(id);
        }
    }

    public static void GiveAllies(params int[] ids)
    {
        foreach (var id in ids)
        {
            var gift = new BonusItems { bonusItemTypes = BonusItemType.AllyHero, itemID = id, numbItems = 1 };
            GameItemManager.GetInstance().ClaimBonusItem(gift, show: false);
        }
    }

    public static void GiveItems(int amount, params int[] ids) =>
        Array.ForEach(ids, id => GameItemManager.GetInstance().ClaimItemWithID(id, amount));

    /// <summary>Sets every owned hero and the castle, and fills the slots that this castle has, lowest ids first.</summary>
    public static void Train(int heroLevel, int heroStars, int castleLevel)
    {
        foreach (var hero in Hub.playerData.listMainHeroesDB.Values)
        {
            (hero.level, hero.evolutionLevel) = (heroLevel, heroStars);
            Store.SaveMainHeroes(hero);
        }

        var castle = CastleManager.GetInstance().curCastleDBModel;
        var heroes = Fielded(Hub.playerData.listMainHeroesDB.Keys, Hub.mainHeroSlotLevel);
        var allies = Fielded(Hub.playerData.listAllyHeroesDB.Keys, Hub.alliesSlotLevel);
        castle.level = castleLevel;
        (castle.mainHero1, castle.mainHero2, castle.mainHero3) = (heroes[0], heroes[1], heroes[2]);
        (castle.mainHero4, castle.mainHero5) = (heroes[3], heroes[4]);
        (castle.leftHero1, castle.rightHero1, castle.leftHero2, castle.rightHero2) = (allies[0], allies[1], allies[2], allies[3]);
        CastleManager.GetInstance().UpdateCastle(castle);

        int[] Fielded(IEnumerable<int> owned, List<int> slotLevels) =>
            [.. slotLevels.Select((opensAt, slot) => opensAt <= castleLevel ? owned.Order().ElementAtOrDefault(slot) : 0)];
    }

    static void FinishFirstDay()
    {
        Player.Tutorial = TutorialDone;
        Player.activeDay = 1;
        Player.lastTimePlay = StoredTime.Write(Clock.Now);
        Prefs.SetString(PlayerDataModel.LastOnlineTimeKey, Player.lastTimePlay);
        Prefs.SetInt("TutorialFinish", 1);
    }

    static void Win(int zone, int stage, int stars)
    {
        var stages = GameStageManager.GetInstance();
        var row = stages.GetGameStage(zone, stage);
        (row.numbStar, row.easyMode) = (stars, 1);
        stages.SaveGameStage(row);
        stages.UnlockStageAfter(zone, stage);
    }
}
