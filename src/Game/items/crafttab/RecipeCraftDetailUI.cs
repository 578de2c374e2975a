/*
 * Shows the rarity odds of a weapon recipe. The craft id leads to a database row, whose level
 * selects the odds and whose type selects the description and the picture. Describe is static
 * because RecipeDetailUI uses the same wording.
 */
namespace PellamGame;

/// <summary>A weapon recipe's odds: how likely each part rarity is.</summary>
public sealed class RecipeCraftDetailUI : Component
{
    public Label lblDes = null!;
    public Label lblLevel = null!;

    /// <summary>By rarity, from Common.</summary>
    public Label[] lblPercent = new Label[RarityWeights.Rarities];
    public Image imgItem = null!;

    public static string Describe(int weaponType) => weaponType switch
    {
        WeaponKind.Sword => Translation.Get("craft_for_knight"),
        WeaponKind.Bow => Translation.Get("craft_for_archer"),
        WeaponKind.Staff => Translation.Get("craft_for_mage"),
        _ => "",
    };

    public void SetRecipeData(CraftModel recipe)
    {
        var row = CraftDBModel.For(recipe.craftId);
        var odds = ItemNFTManager.GetInstance().GetListRecipeData().GetRecipeData(row.craftLevel);
        foreach (var (index, label) in lblPercent.Index())
        {
            // Labels count from zero but rarities from one, so the first label asks for rarity 1.
            // Missing odds read "0%", and 12.5 reads "12.5%" with a point in any culture.
            label.Text = FormattableString.Invariant($"{odds?.GetPercent(index + 1) ?? 0:0.##}%");
        }

        var kind = row.craftType;
        lblLevel.Say("recipe_level", row.craftLevel);
        lblDes.Compose(() => Describe(kind));
        imgItem.Sprite = GameDataManager.GetInstance().GetItemWithId(WeaponKind.ItemID(row.craftType))?.Picture();
    }
}
