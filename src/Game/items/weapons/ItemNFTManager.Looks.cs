namespace PellamGame.DataManager;

// Pictures, frames and names of parts.
public partial class ItemNFTManager
{
    /// <summary>Such as "Weapon/Sword/blade_07/blade_07_3"; empty for an unknown kind.</summary>
    public string GetImagePath(ItemPartType itemPartType, int id, int id_color)
    {
        var (folder, noun) = itemPartType switch
        {
            ItemPartType.Blade => ("Sword", "blade"),
            ItemPartType.Guard => ("Sword", "guard"),
            ItemPartType.Grip => ("Sword", "grip"),
            ItemPartType.Bow_Limb => ("Bows", "limb"),
            ItemPartType.Bow_Grip => ("Bows", "grip"),
            ItemPartType.Bow_Arrow => ("Bows", "arrow"),
            ItemPartType.Staft_Body => ("Staft", "body"),
            ItemPartType.Staft_Core => ("Staft", "core"),
            ItemPartType.Staft_Head => ("Staft", "head"),
            _ => ("", ""),
        };
        return folder == "" ? "" : $"Weapon/{folder}/{noun}_{id:00}/{noun}_{id:00}_{id_color}";
    }

    /// <summary>Puts a part's picture into an image at the end of the frame, unless the image is gone by then.</summary>
    public IEnumerator LoadImgPartAsync(Image img, string part)
    {
        yield return Wait.EndOfFrame;
        if (img != null)
        {
            img.Sprite = Sprite.Find(part);
        }
    }

    /// <summary>Puts a part's picture into an image a moment later, even while the image is switched off.</summary>
    public void LoadImgPath(Image img, string part) => img.After(0, () => img.Sprite = Sprite.Find(part));

    public Sprite? GetBoderRarity(ItemNFTDBModel weapon) => Rarity.Frame((GameItemsType)weapon.rarity);

    public Sprite? GetBoderRarity(string rarity) => int.TryParse(rarity, out int value) ? Rarity.Frame((GameItemsType)value) : null;

    /// <summary>What a class's slot is called, translated; empty for another class or slot.</summary>
    public string GetItemPartName(CharacterType characterType, int slot)
    {
        string[] terms = characterType switch
        {
            CharacterType.Knight => ["Blade", "Guard", "Grip"],
            CharacterType.Archer => ["Limb", "Grip", "Arrow"],
            CharacterType.Magic => ["Body", "Core", "Head"],
            _ => [],
        };
        return slot >= 1 && slot <= terms.Length ? Translation.Get(terms[slot - 1]) : "";
    }

    /// <summary>The name of the first-slot part whose shape and colour are both <paramref name="id"/>.</summary>
    /// <param name="type">Counted from 1: sword, bow, staff.</param>
    public string? GetItemPartName(int type, int id) => GetItemPartDataWithID(type, id, id, partID: 1)?.name;
}
