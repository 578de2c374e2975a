/*
 * Holds a reward's picture, frame and amount while they are still hidden, so that RaidRewardShower
 * can copy them for its flight. PopupRaid takes a cell with Show(true), fills it through one of
 * the SetData methods, and returns it to its pool with Reset.
 */
namespace PellamGame;

/// <summary>One place among a sweep's results, empty until its reward has flown in.</summary>
public sealed class RaidRewardCell : Component
{
    public Node _content = null!;

    /// <summary>The rarity frame, which is both background and border.</summary>
    public Image _imgBg = null!;
    public Image _imgItemIcon = null!;
    public Label _txtAmount = null!;

    bool _isUsed;

    static GamePrefabsManager Pictures => GamePrefabsManager.instance;

    public void SetData(bool isGem, int value) => Fill(value, isGem ? Pictures.imgGem : Pictures.imgCoins, Rarity.None);

    public void SetData(BonusRecipe drop)
    {
        // A known recipe has this overwritten by Fill, so 3 of it read "X3"; for an unknown id the
        // bare "3" remains.
        _txtAmount.Text = $"{drop.numbRecipe}";
        if (CraftManager.GetInstance().GetCraftModelByID(drop.recipeID) is { } recipe)
        {
            Fill(drop.numbRecipe, Pictures.GetImageRecipe(recipe), recipe.gameItemType);
        }
    }

    public void SetData(BonusMaterial drop)
    {
        _txtAmount.Text = $"{drop.numbMaterial}";
        if (GameDataManager.GetInstance().GetItemWithId(drop.materialId) is { } item)
        {
            Fill(drop.numbMaterial, Pictures.GetItemSprite(item), item.gameItemType);
        }
    }

    public void ShowAllUI(bool show) => _content.SetActive(show);

    /// <summary>
    /// Being shown and being in use are one state here, and PopupRaid reuses only cells that are
    /// not in use. ShowAllUI is separate: it leaves the cell in its place and switches only the
    /// reward inside.
    /// </summary>
    public void Show(bool show) => SetActive(_isUsed = show);

    public void Reset()
    {
        Show(false);
        ShowAllUI(false);
    }

    public bool IsUsed() => _isUsed;

    public Sprite? GetCurrentBG() => _imgBg.Sprite;

    public Sprite? GetCurrentIcon() => _imgItemIcon.Sprite;

    public string GetCurrentAmountText() => _txtAmount.Text;

    /// <summary>
    /// Coins and gems come with Rarity.None, while recipes and materials bring the rarity that
    /// picks their frame.
    /// </summary>
    void Fill(int amount, Sprite? icon, GameItemsType rarity) =>
        (_txtAmount.Text, _imgItemIcon.Sprite, _imgBg.Sprite) = ($"X{amount}", icon, Rarity.Frame(rarity));
}
