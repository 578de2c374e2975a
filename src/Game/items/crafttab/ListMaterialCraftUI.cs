/*
 * Shows what a craft needs and then plays the craft out. SetRecipeData is the centre: it stores
 * the recipe, lays out the ingredient cells and adds up the fill prices those cells have worked
 * out. FillAllMaterial buys the shortfall and has the craft tab reload. CraftItem locks the screen
 * through bgLockAction and starts Hammer, which unlocks it as it finishes; OnDisable does the same
 * when the routine is cut short.
 */
namespace PellamGame;

/// <summary>The ring of ingredients around a recipe, the Fill button, and the hammering that follows a craft.</summary>
public sealed class ListMaterialCraftUI : Component
{
    const float BeatSeconds = 0.5f;
    const int HammerBlows = 3;

    public Node posBottom = null!, posUp = null!, posUpLeft = null!, posUpRight = null!, posBottomLeft = null!, posBottomRight = null!;
    public MaterialRecipeItemUI[] materials = [];
    public MaterialRecipeItemUI recipeUI = null!;
    public Node particleCraft = null!;
    public Node particleEnd = null!;
    public Label lblNumbFillgems = null!;
    public Button btnFillMaterial = null!;

    /// <summary>Keeps every click from the screen during a craft.</summary>
    public Node bgLockAction = null!;
    public CraftTabController _craftTab = null!;
    CraftModel? curRecipe;

    /// <summary>
    /// Read from the lock node itself, so there is no second flag to keep in step: whatever hides
    /// the node also ends the crafting state.
    /// </summary>
    public bool IsCrafting => bgLockAction.ActiveSelf;

    static CraftManager Crafts => CraftManager.GetInstance();

    static SoundManager Sounds => SoundManager.GetInstance();

    /// <summary>What Fill can buy: a weapon's stones are not for sale here.</summary>
    List<CraftItem> ForSale => curRecipe?.craftId >= GameConstant.FirstArmorId ? curRecipe.listCraftItems : [];

    public void SetRecipeData(CraftModel? recipe)
    {
        curRecipe = recipe;
        recipeUI.SetActive(recipe != null);
        recipeUI.SetRecipeData(recipe);
        // Has to run before the sum below, because a cell works out its fill price when it is
        // handed its ingredient.
        Arrange([.. recipe == null ? [] : Crafts.Ingredients(recipe)]);

        // Cells past the items for sale are left out, since a hidden cell keeps the price from an
        // earlier recipe. Cells and listCraftItems are matched by position, so those items have to
        // come first in the ring.
        var total = materials.Take(ForSale.Count).Sum(cell => cell.GetGemFill());
        lblNumbFillgems.Text = MPHelper.FormatGameMoney(total);
        // With nothing for sale, or no recipe, the button is hidden. With a total of zero it stays
        // visible but cannot be pressed.
        btnFillMaterial.SetActive(ForSale.Count > 0);
        btnFillMaterial.Interactable = total > 0;
    }

    public void ReLoadItem() => SetRecipeData(curRecipe);

    /// <summary>A ring of empty cells.</summary>
    public void ResetMaterial()
    {
        // Clears the recipe, the total and the Fill button. This also hides every cell, so the
        // second Arrange is needed to bring them back, each without an ingredient.
        SetRecipeData(null);
        Arrange(new CraftItem?[materials.Length], litAnchors: false);
    }

    public void FillAllMaterial()
    {
        switch (Crafts.Fill(ForSale))
        {
            case CraftOutcome.NotEnoughGems:
                MainController.GetInstance().ShowAlertNoGem();
                break;
            case CraftOutcome.Done:
                PlayerController.Refresh();
                Sounds.PlaySound(SoundManager.OpenBox);
                HomeController.instance?.CheckNotifiCraftITem();
                _craftTab.listItemRecipeUI.ReloadItem();
                _craftTab.ReloadMaterial();
                break;
        }
    }

    /// <summary>Plays out a craft that has already been paid for and granted.</summary>
    public void CraftItem(ItemModel product)
    {
        bgLockAction.SetActive(true);
        Sounds.PlaySound(SoundManager.Craft_sfx);
        particleCraft.SetActive(true);
        StartRoutine(Hammer(product));
    }

    // The routine dies with the tab, and must not leave the screen locked.
    protected override void OnDisable()
    {
        bgLockAction.SetActive(false);
        particleCraft.SetActive(false);
        particleEnd.SetActive(false);
    }

    // Up to three cells glow on their own anchors; from four on only the four corners glow.
    void Arrange(CraftItem?[] ingredients, bool litAnchors = true)
    {
        const int Corners = 4;
        // Cells take these places in order, so the ring seats six at most. With five ingredients
        // the first four places are lit and the fifth cell sits unlit at posBottom.
        Node[] places = ingredients.Length switch
        {
            <= 3 => [posBottomLeft, posBottomRight, posUp],
            <= 5 => [posBottomLeft, posBottomRight, posUpLeft, posUpRight, posBottom],
            _ => [posBottomLeft, posBottomRight, posUpLeft, posUpRight, posUp, posBottom],
        };
        var lit = litAnchors ? places.Take(Math.Min(ingredients.Length, Corners)) : [];
        foreach (var anchor in new[] { posBottomLeft, posBottomRight, posUpLeft, posUpRight, posUp, posBottom })
        {
            anchor.SetActive(lit.Contains(anchor));
        }

        foreach (var (index, cell) in materials.Index())
        {
            cell.SetActive(index < ingredients.Length);
            if (index < ingredients.Length)
            {
                cell.Node.LocalPosition = places[index].LocalPosition;
                cell.SetMaterialData(ingredients[index]);
            }
        }
    }

    /// <summary>
    /// Takes six beats, three seconds in all: blows until 1.5 s, then the end effect, the craft
    /// check at 2 s, the reloads at 2.5 s, and the unlock with CraftSuccess at 3 s.
    /// </summary>
    IEnumerator Hammer(ItemModel product)
    {
        for (var blow = 0; blow < HammerBlows; blow++)
        {
            Sounds.PlaySound(SoundManager.Craft_Hit_sfx);
            yield return Wait.Seconds(BeatSeconds);
        }

        particleCraft.SetActive(false);
        particleEnd.SetActive(true);
        Sounds.PlaySound(SoundManager.LevelUpItem);
        yield return Wait.Seconds(BeatSeconds);

        Crafts.CheckCanCraftItem();
        yield return Wait.Seconds(BeatSeconds);

        particleEnd.SetActive(false);
        ListItemTabController.instance?.ReloadItemList();
        _craftTab.listItemRecipeUI.ReloadItem();
        yield return Wait.Seconds(BeatSeconds);

        bgLockAction.SetActive(false);
        HomeController.instance?.CheckNotifiCraftITem();
        _craftTab.CraftSuccess(product);
    }
}
