/*
 * Fills the grid with cells for the held recipes and items that pass the filters. A filter button
 * changes itemType and heroType, ApplyFilters lights the matching highlight, and ReloadItem hands
 * the fitting recipe list to ShowListItem. Cells are kept in two dictionaries and reused, so a
 * reload refills and hides them instead of building the grid anew. When the tab has lost its
 * choice, the reload also makes a new one.
 */
namespace PellamGame;

/// <summary>The grid of the recipes and the items that the player holds, with its filters.</summary>
public sealed class ListItemRecipeUI : Component
{
    const int RecipesOnlyHighlight = 4;

    public Node listItemUI = null!;
    public Node emptyNote = null!;
    public Template recipePrefab = null!;
    public Template itemEquipPrefabs = null!;
    public CraftTabController? craftTabController;

    /// <summary>The filters' highlights: all, archer, knight, mage, recipes only.</summary>
    public Node[] selectFilterImg = [];
    public CharacterType heroType = CharacterType.All;
    public ItemType itemType = ItemType.All;

    /// <summary>Lists every recipe, held or not.</summary>
    public bool isdebug;
    /// <summary>
    /// Keyed by craftId, whereas the item cells below are keyed by counterID, since copies of one
    /// item need cells of their own.
    /// </summary>
    public readonly Dictionary<int, ItemRecipeUI> listRecipeCell = [];
    readonly Dictionary<int, ItemUI> listItemsCell = [];
    /// <summary>
    /// Set by OnStart. Until then OnEnable does nothing, which leaves the first opening to OnStart.
    /// </summary>
    bool isLoadData;

    static CraftManager Crafts => CraftManager.GetInstance();

    /// <summary>
    /// The four item kinds win over the class, which counts only for other values of itemType. The
    /// recipe filter sets (Recipe, Material), matches none of the cases above the last, and so gets
    /// the combined list.
    /// </summary>
    List<CraftModel> FilteredRecipes => (itemType, heroType) switch
    {
        (ItemType.Weapon, _) => Crafts.GetListCraftWeapon(),
        (ItemType.Armor, _) => Crafts.GetListCraftArmor(),
        (ItemType.Artifact, _) => Crafts.GetListCraftArtifact(),
        (ItemType.Material, _) => Crafts.GetListCraftMaterial(),
        (_, CharacterType.Knight) => Crafts.GetListCraftKnight(),
        (_, CharacterType.Archer) => Crafts.GetListCraftArcher(),
        (_, CharacterType.Magic) => Crafts.GetListCraftMage(),
        _ => Crafts.GetListCraftAll(),
    };

    public void ReloadItem() => ShowListItem(FilteredRecipes);

    /// <summary>
    /// Sorts a few blank records by keys of the grid's own types, ties included, so that the sorting code the grid runs is
    /// compiled before the grid first opens. Touches nothing but its own records.
    /// </summary>
    public static void WarmSorting()
    {
        CraftModel[] recipes = [new() { numbCraft = 1 }, new() { canCraft = true }, new() { numbCraft = 2 }];
        // The second record comes first because it can be crafted; the other two tie on that key,
        // so the count decides and puts 2 before 1.
        _ = recipes.OrderByDescending(recipe => recipe.canCraft).ThenByDescending(recipe => recipe.numbCraft)
            .Select(recipe => recipe).ToList();
        ItemModel[] items = [new() { gameItemType = GameItemsType.Common }, new() { gameItemType = GameItemsType.Rare }, new() { equip = 1 }];
        _ = items.OrderByDescending(item => item.equip).ThenByDescending(item => (long)item.counterID)
            .ThenByDescending(item => item.gameItemType).Select(item => item).ToList();
    }

    public void ShowListItem(List<CraftModel> recipes)
    {
        // Craftable recipes come first, then larger counts: a craftable one held once goes before
        // an uncraftable one held 50 times. ToList makes the cells at once, since both the set of
        // shown nodes and the first choice below draw on them.
        var recipeCells = recipes.Where(recipe => isdebug || recipe.numbCraft > 0)
            .OrderByDescending(recipe => recipe.canCraft).ThenByDescending(recipe => recipe.numbCraft)
            .Select(recipe => CellFor(listRecipeCell, recipe.craftId, recipePrefab).Set(cell => cell.SetRecipeData(recipe))).ToList();
        // Equipped items lead, then the stronger ones, and rarity settles equal power.
        var itemCells = GameDataManager.GetInstance().playerData.listItemAllModel.listItemModel.Where(Lists)
            .OrderByDescending(item => item.equip).ThenByDescending(item => item.Power()).ThenByDescending(item => item.gameItemType)
            .Select(item => CellFor(listItemsCell, item.counterID, itemEquipPrefabs).Set(cell => cell.SetItemData(item))).ToList();

        HashSet<Node> shown = [.. recipeCells, .. itemCells];
        // Cells that the filter leaves out are only hidden, ready for the next filter that wants
        // them.
        foreach (var cell in listItemUI.Children)
        {
            cell.SetActive(shown.Contains(cell));
        }

        emptyNote.SetActive(shown.Count == 0);
        // Steps in only when the chosen recipe is used up, the chosen item is gone or nothing was
        // chosen. During a craft the choice is left alone, so that the bench does not jump to
        // another recipe.
        if (craftTabController is { HasSelection: false, detailCraftUI.materialCraftUI.IsCrafting: false } tab)
        {
            SelectFirst(tab, recipeCells.FirstOrDefault(), itemCells.FirstOrDefault());
        }
    }

    public void SelectRecipeType(int type)
    {
        // A repeated click changes nothing, and a number that is not an ItemType is ignored.
        if ((ItemType)type == itemType || !Enum.IsDefined((ItemType)type))
        {
            return;
        }

        itemType = (ItemType)type;
        // For the recipe filter the class is set to Material, which belongs to none of the class
        // buttons. ApplyFilters therefore lights the fifth highlight, and a later click on any
        // class button, the one for all included, counts as a change. Other item kinds keep the
        // class.
        heroType = itemType switch
        {
            ItemType.Recipe => CharacterType.Material,
            ItemType.All => CharacterType.All,
            _ => heroType,
        };
        ApplyFilters();
    }

    public void SelectRecipeCharacterType(int characterType)
    {
        // Only the class is compared. Taking a new one also drops the item kind, because
        // FilteredRecipes would otherwise ignore the class.
        if ((CharacterType)characterType != heroType)
        {
            (itemType, heroType) = (ItemType.All, (CharacterType)characterType);
            ApplyFilters();
        }
    }

    /// <summary>The shown cell of an item.</summary>
    public ItemUI? SelectItem(ItemModel itemModel) =>
        listItemsCell.GetValueOrDefault(itemModel.counterID) is { Node.ActiveSelf: true } cell ? cell : null;

    protected override void OnStart()
    {
        isLoadData = true;
        Open();
    }

    protected override void OnEnable()
    {
        if (isLoadData)
        {
            Open();
        }
    }

    static void SelectFirst(CraftTabController tab, ItemRecipeUI? recipe, ItemUI? item)
    {
        if (recipe != null)
        {
            tab.SelectRecipe(recipe);
        }
        else if (item != null)
        {
            tab.SelectItem(item);
        }
        else
        {
            tab.LoadDefaut();
        }
    }

    void Open()
    {
        // The order matters: the recount sets canCraft, by which the grid sorts, and may raise the
        // home screen's flag, so the flag is lowered after it. The counters and the bench come
        // last, when the grid has made its choice.
        Crafts.CheckCanCraftItem();
        GameNotifiManager.GetInstance().changeItemRecipe = false;
        ReloadItem();
        craftTabController?.ReloadMaterial();
    }

    /// <summary>
    /// Items used up are left out, and so are all items under the recipe filter. Otherwise the
    /// class decides, and the item kind has no say.
    /// </summary>
    bool Lists(ItemModel item) => item.numb > 0 && itemType != ItemType.Recipe && (heroType == CharacterType.All || item.Suits(heroType));

    /// <summary>
    /// Makes a cell on the first request for a key and hands out the same one from then on; the
    /// caller fills it with fresh data.
    /// </summary>
    T CellFor<T>(Dictionary<int, T> cells, int key, Template template) where T : Component =>
        cells.GetValueOrDefault(key) ?? (cells[key] = template.Create<T>(listItemUI));

    void ApplyFilters()
    {
        // These numbers follow the order in which CraftTabLayout.Filters fills the array.
        var lit = heroType switch
        {
            CharacterType.All => 0,
            CharacterType.Archer => 1,
            CharacterType.Knight => 2,
            CharacterType.Magic => 3,
            _ => RecipesOnlyHighlight,
        };
        foreach (var (index, highlight) in selectFilterImg.Index())
        {
            highlight.SetActive(index == lit);
        }

        ReloadItem();
    }
}
