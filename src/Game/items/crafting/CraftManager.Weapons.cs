namespace PellamGame.DataManager;

// Choosing the parts of new weapons.
public partial class CraftManager
{
    const string CraftCountKey = "numbCraft";
    const int NewDurability = 1000;

    /// <summary>Builds a weapon from a recipe row, hands it to the profile and returns its item row.</summary>
    public ItemsDBModel CraftItemWeapon(CraftDBModel craftDBModel)
    {
        int craftedBefore = Prefs.GetInt(CraftCountKey);
        ItemNFTDBModel weapon = NewWeapon(craftDBModel.craftType, level: 1);
        (int Id, int Color)[]? scripted = ScriptedParts(craftedBefore, craftDBModel.craftType);
        for (int slot = 1; slot <= WeaponKind.Slots; slot++)
        {
            if (scripted != null)
            {
                weapon.SetPart(slot, scripted[slot - 1].Id, scripted[slot - 1].Color);
            }
            else
            {
                GetPartID(slot, CraftRow(craftDBModel), weapon, craftDBModel);
            }
        }

        Prefs.SetInt(CraftCountKey, craftedBefore + 1);
        return Profile.AddITemNFTData(weapon);
    }

    /// <summary>Draws a rarity by the craft level's odds, fits a part of it into the slot and returns the rarity.</summary>
    public int GetPartID(int part, RecipeItemData recipeItemData, ItemNFTDBModel weapon, CraftDBModel craftModel)
    {
        // Above 0 and below 100, so that a rarity of weight 0 at either end never comes up.
        float percent = Math.Clamp(Rng.Value * 100, 0.001f, 99.999f);
        return GetPartRarityID(part, recipeItemData.GetCraftPartRarity(percent), weapon, craftModel.craftType);
    }

    /// <summary>Fits a random part of a rarity, brought into 1 to 6, into the slot and returns that rarity.</summary>
    public int GetPartRarityID(int part, int rarity, ItemNFTDBModel weapon, int characterType)
    {
        rarity = Math.Clamp(rarity, 1, RarityWeights.Rarities);
        var parts = ItemNFTManager.GetInstance().GetListItemPart(int.MaxValue, rarity, part, (CharacterType)characterType);
        ItemPartDataModel drawn = parts[Rng.Range(0, parts.Count)];
        weapon.SetPart(part, drawn.id, drawn.id_color);
        return rarity;
    }

    /// <summary>Gives parts to every weapon item that has none yet, such as one won as a prize.</summary>
    public void CheckItemNFT(Dictionary<int, ItemsDBModel> listAllItemsDB)
    {
        foreach (ItemsDBModel row in listAllItemsDB.Values.Where(row => row.itemNFTID == 0 && IsWeapon(row.id)).ToList())
        {
            if (GameDataManager.GetInstance().GetItemWithId(row.id) is { } plain)
            {
                BuildFromParts(row, plain);
            }
        }
    }

    void BuildFromParts(ItemsDBModel row, ItemModel plain)
    {
        int type = (int)plain.characterType;
        ItemNFTDBModel weapon = NewWeapon(type, row.level);
        weapon.SetNumber(row.counterID);

        // The third part makes up for the first two, which keeps the mean near the item's own rarity.
        int total = WeaponKind.Slots * (int)plain.gameItemType;
        int first = GetPartRarityID(1, Around((int)plain.gameItemType), weapon, type);
        int second = GetPartRarityID(2, Around((total - first) / WeaponKind.Slots), weapon, type);
        GetPartRarityID(3, total - first - second, weapon, type);

        row.itemNFTID = row.counterID;
        row.id = WeaponKind.ItemID(type);
        PlayerManager.GetInstance().SaveItems(row);
        Profile.AddWeaponRow(weapon);
    }

    /// <summary>From one below to two above.</summary>
    static int Around(int rarity) => Rng.Range(rarity - 1, rarity + 3);

    // The first weapon, when it is a bow, and the third, when it is a sword, show off three module skills each.
    static (int Id, int Color)[]? ScriptedParts(int craftedBefore, int type) => (craftedBefore, type) switch
    {
        (0, WeaponKind.Bow) => [(2, 2), (9, 7), (20, 4)],
        (2, WeaponKind.Sword) => [(14, 2), (7, 5), (19, 6)],
        _ => null,
    };

    static ItemNFTDBModel NewWeapon(int type, int level) =>
        new() { nftType = type, level = level, evolevel = 1, durability = NewDurability };

    static RecipeItemData CraftRow(CraftDBModel row) =>
        ItemNFTManager.GetInstance().GetListRecipeData().GetRecipeData(row.craftLevel)
        ?? throw new InvalidDataException($"There is no weapon craft of level {row.craftLevel}.");
}
