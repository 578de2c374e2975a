namespace Zentrova.Varo.Setting;

/// <summary>A table of pictures by hero class and item type.</summary>
public class SpriteData
{
    public List<SpriteSetting> Sprites = [];

    public Sprite? GetSpirte(CharacterType characterType, ItemType gameItemsType) =>
        Sprites.Find(entry => entry.characterType == characterType && entry.itemType == gameItemsType)?.Image;
}

/// <summary>One entry of a <see cref="SpriteData"/>.</summary>
public class SpriteSetting
{
    public CharacterType characterType;
    public ItemType itemType;
    public Sprite? Image;

    public void SetCharType(CharacterType type) => characterType = type;
    public void SetItemType(ItemType type) => itemType = type;
    public void SetImage(Sprite? image) => Image = image;
}
