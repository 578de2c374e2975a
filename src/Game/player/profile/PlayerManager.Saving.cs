using System.Globalization;

namespace PellamGame;

// Saves are queued and run at the end of the frame, with the values that the row holds by then.
public partial class PlayerManager
{
    /// <summary>Raised with the name of a cloud-synced table after a write to it.</summary>
    public static event Action<string>? TableChanged;

    /// <summary>Tells the cloud save that the table of <typeparamref name="T"/> has changed.</summary>
    public static void MarkChanged<T>() => TableChanged?.Invoke(typeof(T).Name);

    public void SaveMainHeroes(MainHeroesDBModel hero) => QueueSynced<MainHeroesDBModel>(() => Db.Save(hero));

    public void RemoveMainHero(MainHeroesDBModel hero)
    {
        listMainHeroes.RemoveAll(row => row.charID == hero.charID);
        Queue(() => Db.Delete(hero));
    }

    public void SaveAllyHeroes(AllyHeroesDBModel hero) => QueueSynced<AllyHeroesDBModel>(() =>
    {
        hero.evolutionLevel = Math.Max(hero.evolutionLevel, 1);
        Db.Save(hero);
    });

    /// <summary>Frees the ally's items and deletes its row.</summary>
    public void RemoveAllyHeroes(AllyHeroesDBModel hero, CharacterModel? heroRemoveModel = null) => Queue(() =>
    {
        foreach (var counterID in hero.WornItems())
        {
            if (Profile.listAllItemsDB.TryGetValue(counterID, out var item))
            {
                item.equip = 0;
                item._itemModel?.equip = 0;
                SaveItems(item);
            }
        }

        MarkIfChanged<AllyHeroesDBModel>(Db.Delete(hero));
    });

    public void SaveItems(ItemsDBModel items) => QueueSynced<ItemsDBModel>(() => Db.Save(items));

    public void DeleteItem(ItemsDBModel items) => QueueSynced<ItemsDBModel>(() =>
    {
        Profile.listAllItemsDB.Remove(items.counterID);
        Db.Delete(items);
    });

    /// <summary>Writes a stored stack after pieces were taken from it; an empty one is deleted.</summary>
    public void RemoveItems(ItemsDBModel items) =>
        Queue(() => MarkIfChanged<ItemsDBModel>(items.numb < 1 ? Db.Delete(items) : Db.Update(items)));

    public void SaveItemNFTs(ItemNFTDBModel items) => QueueSynced<ItemNFTDBModel>(() => Db.Save(items));

    public void DeleteItemNFTs(ItemNFTDBModel items) => QueueSynced<ItemNFTDBModel>(() => Db.Delete(items));

    public void SaveCraft(CraftDBModel craft) => QueueSynced<CraftDBModel>(() => Db.Save(craft));

    public void SavePlayerData() => Queue(() => MarkIfChanged<PlayerDataModel>(UpdateIfLoaded(_playerdata)));

    /// <summary>Writes only the given columns of the player record.</summary>
    public void SavePlayerData(IReadOnlyDictionary<string, object> _data) => Queue(() =>
    {
        if (_playerdata is not null)
        {
            Db.Update(_playerdata, _data, _playerdata.id.ToString(CultureInfo.InvariantCulture));
        }
    });

    public void SaveGameStats() => Queue(() => UpdateIfLoaded(_gameStatsDBModel));

    public void SavePlayerSaveLoginDBModel() => Queue(() => UpdateIfLoaded(_playerSaveLoginDBModel));

    /// <summary>Empties the tables of possessions for a new game, then drops this manager.</summary>
    public void ResetData() => Queue(() =>
    {
        Db.DeleteAll<MainHeroesDBModel>();
        Db.DeleteAll<ItemsDBModel>();
        Db.DeleteAll<ItemNFTDBModel>();
        Db.DeleteAll<AllyHeroesDBModel>();
        Db.DeleteAll<CraftDBModel>();
        Db.DeleteAll<PlayerQuestData>();
        Db.DeleteAll<GameStatsDBModel>();
        Db.DeleteAll<PackSaleOffDBModel>();
        Db.DeleteAll<BossHunterDBModel>();
        Db.DeleteAll<BossHunterDetailModel>();
        _instance = null;
    });

    void Queue(Action write)
    {
        // A suspension may have ended by the time the queue runs.
        if (!Db.IsSuspended)
        {
            WorkQueue.Enqueue(write);
        }
    }

    void QueueSynced<T>(Action write) => Queue(() =>
    {
        write();
        MarkChanged<T>();
    });

    int UpdateIfLoaded(object? row) => row is null ? 0 : Db.Update(row);

    static void MarkIfChanged<T>(int changedRows)
    {
        if (changedRows > 0)
        {
            MarkChanged<T>();
        }
    }
}
