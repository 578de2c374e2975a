namespace PellamGame;

/// <summary>One cell of the ingredient ring: how many pieces are held, and how many are needed.</summary>
public sealed class MaterialRecipeItemUI : Component
{
    public Label lblNumb = null!;
    public Image imgMaterial = null!;
    public Image? imgFrame;
    ItemModel? ingredient;
    int numbGemsFill;

    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>The gems that would buy what is missing of this ingredient.</summary>
    public int GetGemFill() => numbGemsFill;

    public void SetRecipeData(CraftModel? recipe)
    {
        imgMaterial.Sprite = recipe == null ? null : GamePrefabsManager.instance.GetImageRecipe(recipe);
        lblNumb.Text = "";
        if (recipe != null)
        {
            recipe.numbCraft = Hub.playerData.GetCraftDBModel(recipe.craftId)?.craftNumb ?? recipe.numbCraft;
            ShowAmount(recipe.numbCraft, 1);
        }
    }

    public void SetMaterialData(CraftItem? material)
    {
        ingredient = material == null ? null : Hub.GetItemWithId(material.itemId);
        numbGemsFill = material == null ? 0 : CraftManager.GetInstance().FillPrice(material);
        imgMaterial.Sprite = ingredient?.Picture();
        imgFrame?.Sprite = Rarity.Frame(ingredient?.gameItemType ?? Rarity.None);
        lblNumb.Text = "";
        if (material != null)
        {
            ShowAmount(CraftManager.GetInstance().HeldAmount(material.itemId), material.numbItem);
        }
    }

    public void ShowItemDetail()
    {
        if (ingredient != null)
        {
            MainController.GetInstance().ShowItemDetail(ingredient);
        }
    }

    /// <summary>Large counts are shortened as the currency bar shortens them, so that the amount stays on its pill.</summary>
    void ShowAmount(int held, int needed) => (lblNumb.Text, lblNumb.Color) =
        ($"{MPHelper.FormatGameMoney(held)}/{MPHelper.FormatGameMoney(needed)}", held < needed ? Palette.Bad : Palette.Good);
}
