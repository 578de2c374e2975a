namespace PellamGame.DataManager;

/// <summary>Turns a weapon row, which only names three parts, into stats, module skills and pictures.</summary>
public partial class ItemNFTManager
{
    static ItemNFTManager? _instance;

    /// <summary>After a lookup by id this is the player's own weapon list, not a copy.</summary>
    public List<ItemNFTDBModel> listITemNFT = [];

    static DataGameAddressManager Tables => DataGameAddressManager.Instance;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    public static ItemNFTManager GetInstance() => _instance ??= new ItemNFTManager();

    public ListRecipeAssetData GetListRecipeData() => Tables.listRecipeAssetData;

    public ListMintBonusAssetData GetlistMintBonusData() => Tables.listMintBonusAssetData;

    public ListEnchantNFTAssetData GetlistEntchantData() => Tables.listEnchantAssetData;

    public ItemNFTDBModel? GetItemWithID(long ntfID) => PlayerWeapons().Find(weapon => weapon.nftID == ntfID);

    public ItemNFTDBModel? GetItemWithTokenID(long tokenId) => PlayerWeapons().Find(weapon => weapon.tokenId == tokenId);

    /// <summary>The whole weapon as an item: the parts' summed base stats, with the rarity of the rarest.</summary>
    public ItemModel GetItemData(ItemNFTDBModel? weapon)
    {
        var item = new ItemModel();
        if (weapon == null)
        {
            return item;
        }

        int rarest = 0;
        for (int slot = 1; slot <= WeaponKind.Slots; slot++)
        {
            ItemModel part = GetItemPartDataModel(weapon, slot);
            item.damage += part.damage;
            item.bloodBulf += part.bloodBulf;
            item.atkRate += part.atkRate;
            item.crit += part.crit;
            rarest = Math.Max(rarest, (int)part.gameItemType);
        }

        item.itemID = WeaponKind.ItemID(weapon.nftType);
        item.itemType = ItemType.Weapon;
        item.characterType = (CharacterType)weapon.nftType;
        item.gameItemType = (GameItemsType)rarest;
        item.level = weapon.level;
        item.counterID = weapon.nftID;
        return item;
    }

    /// <summary>One part as an item. A part that the tables lack adds nothing, so a damaged row still loads.</summary>
    public ItemModel GetItemPartDataModel(ItemNFTDBModel weapon, int part)
    {
        weapon.level = Math.Max(1, weapon.level);
        return AsItem(GetItemPartData(weapon, part), weapon.level);
    }

    public ItemPartDataModel? GetItemPartData(ItemNFTDBModel weapon, int partID)
    {
        var (id, color) = weapon.PartIn(partID);
        return Tables.GetPartTable(weapon.nftType, partID)?.GetITemPartWithID(id, color);
    }

    /// <param name="itemType">Counted from 1: sword, bow, staff.</param>
    public ItemPartDataModel? GetItemPartDataWithID(int itemType, int itemID, int colorID, int partID) =>
        Tables.GetPartTable(itemType - 1, partID)?.GetITemPartWithID(itemID, colorID);

    /// <inheritdoc cref="GetItemPartDataWithID"/>
    public ItemModel GetItemPartDataModelWithID(int itemType, int itemID, int colorID, int part) =>
        AsItem(GetItemPartDataWithID(itemType, itemID, colorID, part), level: 1);

    /// <summary>Lists the weapons of a game-service login, each marked with the hero who carries it.</summary>
    public void getDataFromServer(LoginSessionModel session)
    {
        // A new list: the old one may be the player's own.
        listITemNFT = [];
        foreach (ItemNFTServerDataModel record in session.weapons)
        {
            var weapon = new ItemNFTDBModel { equip = session.heroes.Find(hero => hero.weapon == record.id)?.id ?? 0 };
            weapon.CopyFromDataServer(record);
            listITemNFT.Add(weapon);
        }
    }

    /// <summary>Lists a weapon of random parts, for trying things out. It is not saved.</summary>
    public ItemNFTDBModel CreateNFTItemTest(CharacterType characterType)
    {
        static ItemPartDataModel Any() =>
            new() { id = Rng.Range(1, WeaponKind.Shapes + 1), id_color = Rng.Range(1, WeaponKind.Colors + 1) };

        return CreateNFTItemTest(characterType, Any(), Any(), Any());
    }

    /// <summary>Lists a weapon of the given parts, for trying things out. It is not saved.</summary>
    public ItemNFTDBModel CreateNFTItemTest(
        CharacterType characterType, ItemPartDataModel part1, ItemPartDataModel part2, ItemPartDataModel part3)
    {
        const int IdStep = 100;
        const int Enchant = 3;
        var weapon = new ItemNFTDBModel { nftID = listITemNFT.Count * IdStep + 1, nftType = (int)characterType, enchant = Enchant };
        weapon.SetPart(1, part1.id, part1.id_color);
        weapon.SetPart(2, part2.id, part2.id_color);
        weapon.SetPart(3, part3.id, part3.id_color);
        weapon.GetData();
        listITemNFT.Add(weapon);
        return weapon;
    }

    List<ItemNFTDBModel> PlayerWeapons() => listITemNFT = Profile.listAllItemsNFTDB;

    static ItemModel AsItem(ItemPartDataModel? part, int level)
    {
        part ??= new ItemPartDataModel();
        return new ItemModel
        {
            damage = part.dmg,
            bloodBulf = part.hp,
            atkRate = part.speed,
            crit = part.crit,
            gameItemType = (GameItemsType)part.Rarity,
            level = level,
        };
    }
}
