/*
 * Leads the player through one craft: the hand points at a recipe, moves to the Craft button once
 * the recipe is picked, and the lesson closes when that button is pressed. Closing it arms the
 * equip lesson, and a delayed check then prompts for that lesson if it is still waiting.
 */
namespace PellamGame;

/// <summary>The lesson in which the first recipe is crafted.</summary>
public sealed class TutorialCraft : TutorialStep
{
    const float SecondsUntilEquipPrompt = 4;

    public TutorialMark itemRecipe = null!, btnCraftGuide = null!;
    public Control? btnListRecipe;
    public Label langCraft = null!;

    /// <summary>Stages drop other recipes by chance, but the next lesson needs a weapon that the leading hero can carry.</summary>
    public static Node? RecipeToPick(Node list)
    {
        var heroClass = GameDataManager.GetInstance().GetMainHero()?.characterTypes;
        var cells = list.GetAllInChildren<ItemRecipeUI>();
        // Falls back to the first cell, craftable or not, when no weapon suits the hero; an empty
        // list gives null.
        return cells.Find(cell => cell.curRecipe is { canCraft: true, craftId: < GameConstant.FirstArmorId } recipe
            && recipe.characterType == heroClass) ?? cells.FirstOrDefault();
    }

    public void SelectRecipe()
    {
        Hide(itemRecipe);
        btnCraftGuide.SetActive(true);
        handObj.TweenMove(btnCraftGuide.Place(), 0.5f);
    }

    public void CraftAction()
    {
        // Passes the current counter, so the lesson number stays the same.
        TutorialProgress.MoveTo(TutorialProgress.Counter, ready: true);
        SetActive(false);
        TutorialHelper.EquipItem_Enable();
        TutorialHelper.Craft_Finish();
        After(SecondsUntilEquipPrompt, () =>
        {
            // A quick player is at the heroes already.
            if (TutorialHelper.EquipItem_Status() && HomeController.instance?.curHomeTab != HomeController.HomeTab.Heroes)
            {
                // Also reached when there is no HomeController, since a null tab differs from
                // Heroes.
                GamePopupController.instance?.ShowPopupTutorialEquipItems();
            }
        });
    }

    protected override void Open()
    {
        Node.MoveToFront();
        btnListRecipe?.Click();
        langCraft.Key = "craft";
        Hide(itemRecipe, btnCraftGuide);
    }

    protected override void OnChatArrived()
    {
        // Without a recipe to point at, the lesson closes and leaves progress untouched.
        if (itemRecipe.find()?.Get<ItemRecipeUI>()?.curRecipe == null)
        {
            SetActive(false);
            return;
        }

        PointAt(itemRecipe);
    }
}
