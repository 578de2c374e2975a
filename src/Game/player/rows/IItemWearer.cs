namespace PellamGame;

/// <summary>A row with the three equipment slots. A slot holds an owned item's counter id, or 0.</summary>
public interface IItemWearer
{
    int itemWeapon { get; set; }
    int itemArmor { get; set; }
    int itemArtifact { get; set; }
}

/// <summary>The slot rules that main heroes and allies share.</summary>
public static class ItemWearers
{
    /// <summary>The counter ids in the filled slots: weapon, armour, artifact.</summary>
    public static IEnumerable<int> WornItems(this IItemWearer wearer) =>
        new[] { wearer.itemWeapon, wearer.itemArmor, wearer.itemArtifact }.Where(counterID => counterID > 0);

    /// <summary>Puts the new item into the slot of its type; without one, clears the current item's slot.</summary>
    public static void ChangeSlot(this IItemWearer wearer, ItemModel? newItem, ItemModel? curItem)
    {
        var counterID = newItem?.counterID ?? 0;
        switch ((newItem ?? curItem)?.itemType)
        {
            case ItemType.Weapon:
                wearer.itemWeapon = counterID;
                break;
            case ItemType.Armor:
                wearer.itemArmor = counterID;
                break;
            case ItemType.Artifact:
                wearer.itemArtifact = counterID;
                break;
        }
    }
}
