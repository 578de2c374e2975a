namespace PellamGame;

/// <summary>Three stacked pictures, one for each slot of a weapon.</summary>
public class WeaponLayers : Component
{
    public Image imgPart1 = null!;
    public Image imgPart2 = null!;
    public Image imgPart3 = null!;

    protected Image Layer(int slot) => WeaponKind.OfSlot(slot, imgPart1, imgPart2, imgPart3);
}

/// <summary>The picture of a weapon, or of one of its parts.</summary>
public sealed class ItemNFTImageUI : WeaponLayers
{
    /// <summary>The picture path of a slot's part; empty for a type that is no weapon.</summary>
    public static string PathOf(ItemNFTDBModel weapon, int slot) => PathOf(weapon.nftType, slot, weapon.PartIn(slot));

    /// <summary>Shows the card of this weapon type and hides the other two; another type changes nothing.</summary>
    public static ItemNFTImageUI? Choose(int nftType, params ItemNFTImageUI[] cards)
    {
        var chosen = cards.ElementAtOrDefault(nftType);
        if (chosen != null)
        {
            Array.ForEach(cards, card => card.SetActive(card == chosen));
        }

        return chosen;
    }

    public void SetItemNFTDetail(ItemNFTDBModel curItemNFT)
    {
        SetActive(true);
        Load(slot => PathOf(curItemNFT, slot));
    }

    public void SetItemPartImage(string pathImage, int part)
    {
        for (var slot = 1; slot <= WeaponKind.Slots; slot++)
        {
            Layer(slot).SetActive(slot == part);
            if (slot == part)
            {
                Layer(slot).Sprite = Sprite.Find(pathImage);
            }
        }
    }

    public Sprite? GetSpritePart1() => imgPart1.Sprite;

    public Sprite? GetSpritePart2() => imgPart2.Sprite;

    public Sprite? GetSpritePart3() => imgPart3.Sprite;

    /// <summary>Shows a weapon whose three parts share a shape and a colour.</summary>
    public void SetWPTest(int type, int id, int colorID) => Load(slot => PathOf(type, slot, (id, colorID)));

    static string PathOf(int type, int slot, (int Id, int Color) part) =>
        ItemNFTManager.GetInstance().GetImagePath((ItemPartType)(type * WeaponKind.Slots + slot - 1), part.Id, part.Color);

    void Load(Func<int, string> pathOfSlot)
    {
        for (var slot = 1; slot <= WeaponKind.Slots; slot++)
        {
            Layer(slot).Sprite = Sprite.Find(pathOfSlot(slot));
        }
    }
}

/// <summary>The weapon's picture within the equip effect.</summary>
public sealed class ItemNFTEquipImage : WeaponLayers
{
    public void UpdateData(ItemNFTImageUI swordImg) => (imgPart1.Sprite, imgPart2.Sprite, imgPart3.Sprite) =
        (swordImg.GetSpritePart1(), swordImg.GetSpritePart2(), swordImg.GetSpritePart3());
}
