namespace PellamGame.DataManager;

public partial class GameDataManager
{
    const int FirstLentItem = 30;
    const int LastLentItem = 34;

    static readonly int[] StartingHeroes = [1, 2, 3];
    static readonly int[] LentHeroes = [5, 13];

    /// <summary>Takes back the levels, heroes and items that the player was lent for the intro battle.</summary>
    public void ResetDataStart()
    {
        var saves = PlayerManager.GetInstance();
        foreach (int heroId in StartingHeroes)
        {
            if (saves.GetMainHeroWithID(heroId) is { } row)
            {
                row.level = 1;
                row.itemWeapon = 0;
                saves.SaveMainHeroes(row);
            }
        }
        foreach (int heroId in LentHeroes)
        {
            if (saves.GetMainHeroWithID(heroId) is { } row)
            {
                saves.RemoveMainHero(row);
            }
            playerData.listMainCharacter.RemoveHero(heroId);
            playerData.listMainHeroesDB.Remove(heroId);
        }
        for (int counterId = FirstLentItem; counterId <= LastLentItem; counterId++)
        {
            TakeBackItem(counterId);
        }
    }

    /// <summary>Wipes the progress held by the loot boxes, the black market and the profile, and drops the hub.</summary>
    public void ResetData()
    {
        LootBoxManager.GetInstance().ResetData();
        BlackMarketManager.GetInstance().ResetData();
        playerData.ResetData();
        instance = null;
    }

    void TakeBackItem(int counterId)
    {
        if (playerData.listItemAllModel.listItemModel.Find(item => item.counterID == counterId) is { } lent)
        {
            Log.Info("Remove Item: " + counterId);
            lent.numb = 0;
            playerData.DeleteItemStack(playerData.listAllItemsDB[counterId]);
        }
    }
}
