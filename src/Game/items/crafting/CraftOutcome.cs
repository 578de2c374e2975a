namespace PellamGame;

/// <summary>How a craft or a purchase of ingredients ended. Only <see cref="Done"/> has changed anything.</summary>
public enum CraftOutcome
{
    Done,

    /// <summary>The player never had the recipe, or nothing is missing; no message is due.</summary>
    NothingToDo,

    NotEnoughGems,

    /// <summary>Told with the text "craft_choose_receipt".</summary>
    NoRecipeLeft,

    /// <summary>Told with the text "craft_Insufficient_material".</summary>
    NotEnoughMaterial,
}

/// <summary>The end of a craft.</summary>
/// <param name="Product">The catalogue item that was made; its counter id names the new copy.</param>
public readonly record struct CraftResult(CraftOutcome Outcome, ItemModel? Product = null);
