namespace PellamGame;

/// <summary>The three weapon types. A type has the number of the hero class that wields it.</summary>
public static class WeaponKind
{
    public const int Sword = (int)CharacterType.Knight;
    public const int Bow = (int)CharacterType.Archer;
    public const int Staff = (int)CharacterType.Magic;

    public const int Slots = 3;
    public const int Shapes = 20;
    public const int Colors = 8;

    /// <summary>The catalogue item that stands for every weapon of a type; 0 for another type.</summary>
    public static int ItemID(int nftType) => nftType switch
    {
        Sword => 1,
        Bow => 10,
        Staff => 19,
        _ => 0,
    };

    /// <summary>The stored name of a weapon, such as "Bow #7", which stays in English.</summary>
    public static string Name(int nftType, long number) => nftType switch
    {
        Sword => $"Sword #{number}",
        Bow => $"Bow #{number}",
        Staff => $"Staft #{number}",
        _ => "",
    };

    /// <summary>A stored name in the player's language; a name that is not of this form is shown as it is.</summary>
    public static string ShownName(string stored)
    {
        var mark = stored.LastIndexOf('#');
        var key = stored[..Math.Max(mark, 0)] switch
        {
            "Sword " => "weapon_sword_n",
            "Bow " => "weapon_bow_n",
            "Staft " => "weapon_staff_n",
            _ => null,
        };
        return key == null ? stored : Translation.Format(key, stored[(mark + 1)..]);
    }

    /// <summary>Any slot but 2 and 3 counts as the first.</summary>
    public static T OfSlot<T>(int slot, T first, T second, T third) => slot switch
    {
        2 => second,
        3 => third,
        _ => first,
    };

    public static (int Id, int Color) PartIn(this ItemNFTDBModel weapon, int slot) => OfSlot(slot,
        (weapon.itemPart1ID, weapon.itemPart1ColorID),
        (weapon.itemPart2ID, weapon.itemPart2ColorID),
        (weapon.itemPart3ID, weapon.itemPart3ColorID));

    public static void SetPart(this ItemNFTDBModel weapon, int slot, int id, int color)
    {
        switch (slot)
        {
            case 2:
                (weapon.itemPart2ID, weapon.itemPart2ColorID) = (id, color);
                break;
            case 3:
                (weapon.itemPart3ID, weapon.itemPart3ColorID) = (id, color);
                break;
            default:
                (weapon.itemPart1ID, weapon.itemPart1ColorID) = (id, color);
                break;
        }
    }
}
