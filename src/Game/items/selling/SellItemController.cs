/*
 * Adds up and carries out a sale of several stacks. A cell reports each change of its choice to
 * UpgradeMoneySell, which keeps the list of chosen entries; the total is computed from that list
 * whenever it is read. SellItemAction pays the total, empties the stacks through SellItem, then
 * saves and refreshes the grids. Cells reach the screen through the static instance, which is set
 * on start and null again after destruction.
 */
namespace PellamGame;

/// <summary>The sale screen: sells every chosen stack at once, for coins.</summary>
public sealed class SellItemController : BaseGameController
{
    public static SellItemController? instance;

    public Label lblTotalCoins = null!;
    public Button btnSell = null!;
    public ListItemUIController _listItemUI = null!;
    public ListItemUIController _listItemMaterial = null!;
    public ListItemRecipeUI _listItemRecipe = null!;
    readonly List<SellItemUI> listCellItemUI = [];

    /// <summary>
    /// An empty list gives 0, and a negative sum is raised to 0. Sum throws if the total overflows
    /// a long.
    /// </summary>
    public long coinsSell => Math.Max(listCellItemUI.Sum(entry => entry.sellCoins), 0);

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    public static SellItemController? GetInstance() => instance;

    public void UpgradeMoneySell(SellItemUI entry)
    {
        // Removing first keeps an entry from being counted twice when it reports again; removing
        // one that is not listed does nothing.
        listCellItemUI.Remove(entry);
        if (entry.isSelect)
        {
            listCellItemUI.Add(entry);
        }

        ShowTotal();
    }

    public void SellItemAction()
    {
        if (coinsSell == 0)
        {
            return;
        }

        // Payment must come before the list is cleared, because coinsSell is summed from it anew.
        Profile._playerdata.IncreaseMoney(Amounts.Narrow(coinsSell), CurrencyDestination.SellItem);
        // SellItem must leave the list alone, since ForEach throws if it changes during the walk;
        // hence the separate Clear.
        listCellItemUI.ForEach(SellItem);
        listCellItemUI.Clear();
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Refresh();
        SoundManager.GetInstance().PlaySound(SoundManager.Sell);

        ShowTotal();
        CraftManager.GetInstance().CheckCanCraftItem();
        _listItemUI.ReloadListItem();
        _listItemMaterial.ReloadListItem();
        _listItemRecipe.ReloadItem();
    }

    /// <summary>Empties one entry's stack. Its row stays in the table, and no grid lists it.</summary>
    public void SellItem(SellItemUI entry)
    {
        entry.isSelect = false;
        entry.SetActive(false);
        // The recipe is tested first because a recipe entry also has curItem set, to its product,
        // and that stack must not be emptied.
        if (entry.curCarftModel is { } recipe)
        {
            recipe.numbCraft = 0;
            if (Profile.GetCraftDBModel(recipe.craftId) is { } recipeRow)
            {
                recipeRow.craftNumb = 0;
                PlayerManager.GetInstance().SaveCraft(recipeRow);
            }
        }
        else if (entry.curItem is { } item)
        {
            if (item.OwnedRow() is { } row)
            {
                row.numb = 0;
                PlayerManager.GetInstance().SaveItems(row);
                GameNotifiManager.GetInstance().changeItem = true;
            }

            item.numb = 0;
        }
    }

    public void BackAction() => GotoScene(SceneNames.Home);

    protected override void OnStart()
    {
        instance = this;
        ShowTotal();
    }

    protected override void OnDestroy() => instance = null;

    void ShowTotal()
    {
        lblTotalCoins.Text = MPHelper.FormatGameMoney(coinsSell);
        btnSell.Interactable = coinsSell > 0;
    }
}
