namespace PellamGame.DataManager;

/// <summary>The recipe catalogues, which of them the player holds, and the rules of crafting.</summary>
public partial class CraftManager
{
    const int LastMaterialID = 1000;

    public static CraftManager? instance;

    // The eight lists share their recipes: a change is seen through all of them.
    public ListCraftRecipeModel listCraftKnightModel = new();
    public ListCraftRecipeModel listCraftArcherModel = new();
    public ListCraftRecipeModel listCraftMageModel = new();
    public ListCraftRecipeModel listCraftAllModel = new();
    public ListCraftRecipeModel listCraftWeaponModel = new();
    public ListCraftRecipeModel listCraftArmorModel = new();
    public ListCraftRecipeModel listCraftArtifactModel = new();
    public ListCraftRecipeModel listCraftMaterialModel = new();

    /// <summary>Craftable weapon, armour and artifact recipes at the last count.</summary>
    public int numbCanCraft;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    public static CraftManager GetInstance()
    {
        if (instance == null)
        {
            // Stored before loading: reaching the profile may build it, and the profile asks for this manager.
            instance = new CraftManager();
            instance.LoadCatalogues();
        }

        return instance;
    }

    public void ResetData() => instance = null;

    public List<CraftModel> GetListCraftKnight() => listCraftKnightModel.listCraftModel;
    public List<CraftModel> GetListCraftArcher() => listCraftArcherModel.listCraftModel;
    public List<CraftModel> GetListCraftMage() => listCraftMageModel.listCraftModel;
    public List<CraftModel> GetListCraftAll() => listCraftAllModel.listCraftModel;
    public List<CraftModel> GetListCraftWeapon() => listCraftWeaponModel.listCraftModel;
    public List<CraftModel> GetListCraftArmor() => listCraftArmorModel.listCraftModel;
    public List<CraftModel> GetListCraftArtifact() => listCraftArtifactModel.listCraftModel;
    public List<CraftModel> GetListCraftMaterial() => listCraftMaterialModel.listCraftModel;

    public CraftModel? GetCraftModelByID(int craftID) => craftID switch
    {
        < GameConstant.FirstArmorId => GetCraftWithID(listCraftWeaponModel, craftID),
        < GameConstant.FirstArtifactId => GetCraftWithID(listCraftArmorModel, craftID),
        < GameConstant.FirstMaterialId => GetCraftWithID(listCraftArtifactModel, craftID),
        <= LastMaterialID => GetCraftWithID(listCraftMaterialModel, craftID),
        _ => null,
    };

    public CraftModel? GetCraftWithID(ListCraftRecipeModel list, int craftID) =>
        list.listCraftModel.Find(recipe => recipe.craftId == craftID);

    /// <summary>Copies the counts of the player's recipe rows into every catalogue.</summary>
    public void CheckCraftData() => CheckCraftPlayer(GetListCraftAll());

    /// <summary>Copies the counts of the player's recipe rows into the recipes of a list.</summary>
    public void CheckCraftPlayer(List<CraftModel> list)
    {
        foreach (CraftDBModel row in Profile?.listCraftModel ?? [])
        {
            if (list.Find(recipe => recipe.craftId == row.craftID) is { } owned)
            {
                owned.isHave = true;
                owned.numbCraft = row.craftNumb;
            }
        }
    }

    /// <summary>Adds a catalogue's recipes to the combined list and to the list of their class.</summary>
    public void GetListItemByCharacterType(ListCraftRecipeModel list)
    {
        foreach (CraftModel recipe in list.listCraftModel)
        {
            GetListCraftAll().Add(recipe);
            List<CraftModel>? ofClass = recipe.characterType switch
            {
                CharacterType.Knight => GetListCraftKnight(),
                CharacterType.Archer => GetListCraftArcher(),
                CharacterType.Magic => GetListCraftMage(),
                _ => null,
            };
            ofClass?.Add(recipe);
        }
    }

    /// <summary>Recounts the craftable equipment recipes, and flags the home screen when the number has changed.</summary>
    public void CheckCanCraftItem()
    {
        int before = numbCanCraft;
        numbCanCraft = 0;
        checkCanCraftListItem(GetListCraftWeapon());
        checkCanCraftListItem(GetListCraftArmor());
        checkCanCraftListItem(GetListCraftArtifact());
        if (numbCanCraft != before)
        {
            GameNotifiManager.GetInstance().changeItemRecipe = true;
        }
    }

    public void checkCanCraftListItem(List<CraftModel> list)
    {
        foreach (CraftModel recipe in list.Where(recipe => recipe.numbCraft >= 1))
        {
            recipe.canCraft = recipe.listCraftItems.Count > 0 && recipe.listCraftItems.All(CheckMaterialCraft);
            if (recipe.canCraft)
            {
                numbCanCraft++;
            }
        }
    }

    // Recipes and items share their id ranges.
    static bool IsWeapon(int id) => id < GameConstant.FirstArmorId;

    void LoadCatalogues()
    {
        var texts = GameTextAssets.GetInstance();
        listCraftWeaponModel = Load(texts.GetGame_craft_weapon_recipe());
        listCraftArmorModel = Load(texts.GetGame_craft_armor_recipe());
        listCraftArtifactModel = Load(texts.GetGame_craft_artifact_recipe());
        listCraftMaterialModel = Load(texts.GetGame_craft_material_recipe());
    }

    ListCraftRecipeModel Load(TextAsset text)
    {
        var catalogue = FileUtils.LoadJsonFileWithtextAsset<ListCraftRecipeModel>(text);
        CheckCraftPlayer(catalogue.listCraftModel);
        catalogue.SortListCraftModel();
        GetListItemByCharacterType(catalogue);
        return catalogue;
    }
}
