namespace PellamGame;

/// <summary>The rarity frame behind a recipe's or an item's picture.</summary>
public sealed class GameItemTypeUI : Component
{
    public Image imgCenter = null!;

    public void SetItemType(int rarity) => (imgCenter.Sprite, imgCenter.Color) = (Rarity.Frame((GameItemsType)rarity), Color.White);
}
