using SQLite;

namespace PellamGame;

/// <summary>One weapon built from three parts.</summary>
public class ItemNFTDBModel
{
    /// <summary>Equals the counter id of the weapon's item row.</summary>
    [PrimaryKey, Unique]
    public int nftID { get; set; }

    /// <summary>0 sword, 1 bow, 2 staff.</summary>
    public int nftType { get; set; }

    public int tokenId { get; set; }
    public int level { get; set; }
    public int evolevel { get; set; }
    public int enchant { get; set; }
    public int itemPart1ID { get; set; }
    public int itemPart1ColorID { get; set; }
    public int itemPart2ID { get; set; }
    public int itemPart2ColorID { get; set; }
    public int itemPart3ID { get; set; }
    public int itemPart3ColorID { get; set; }

    /// <summary>The main hero who carries the weapon, or 0.</summary>
    public int equip { get; set; }

    public int rarity { get; set; }
    public string itemName { get; set; } = "";

    // Derived by GetData or sent by the game service; not stored.
    public ItemModel itemPart1Model = null!;
    public ItemModel itemPart2Model = null!;
    public ItemModel itemPart3Model = null!;
    public ItemModel itemAllPartModel = null!;
    public int durability;
    public int inReforge;
    public int inReforgeProgress;

    const int LevelsPerRarity = 20;

    /// <summary>The catalogue item that stands for every weapon of this kind.</summary>
    public int GetCatalogueId() => Math.Max(WeaponKind.ItemID(nftType), GameConstant.FirstWeaponId);

    /// <summary>Gives the weapon its number and the name made from it.</summary>
    public void SetNumber(int counterID)
    {
        nftID = counterID;
        tokenId = counterID;
        itemName = WeaponKind.Name(nftType, counterID);
    }

    /// <summary>Builds the part records, the whole-weapon record and the rarity from the stored parts.</summary>
    public void GetData()
    {
        var weapons = ItemNFTManager.GetInstance();
        itemPart1Model = weapons.GetItemPartDataModel(this, 1);
        itemPart2Model = weapons.GetItemPartDataModel(this, 2);
        itemPart3Model = weapons.GetItemPartDataModel(this, 3);
        rarity = ((int)itemPart1Model.gameItemType + (int)itemPart2Model.gameItemType + (int)itemPart3Model.gameItemType) / 3;
        itemAllPartModel = weapons.GetItemData(this);
        itemAllPartModel.maxLevelUpgrade = rarity * LevelsPerRarity + 10;
        rarity = Math.Max(rarity, 1);
        level = Math.Clamp(level, 1, MaxLevelUpgrade());
    }

    /// <summary>The combat power of the whole weapon.</summary>
    public double GetDPS()
    {
        itemAllPartModel ??= ItemNFTManager.GetInstance().GetItemData(this);
        return itemAllPartModel.GetItemCP();
    }

    /// <summary>The level cap of the weapon's inventory entry, 20 above that of the whole-weapon record.</summary>
    public int MaxLevelUpgrade() => rarity * LevelsPerRarity + 30;

    public void CopyFromDataServer(ItemNFTServerDataModel server)
    {
        nftID = server.id;
        nftType = server.type;
        level = server.level;
        evolevel = server.evolve;
        enchant = server.enchant;
        (itemPart1ID, itemPart1ColorID) = (server.p1, server.p1Color);
        (itemPart2ID, itemPart2ColorID) = (server.p2, server.p2Color);
        (itemPart3ID, itemPart3ColorID) = (server.p3, server.p3Color);
        durability = server.durability;
        inReforge = server.inReforge;
        inReforgeProgress = server.inReforgeProgress;
        GetData();
        GetDPS();
    }
}
