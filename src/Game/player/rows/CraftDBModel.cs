using SQLite;

namespace PellamGame;

/// <summary>One owned recipe.</summary>
public class CraftDBModel : IKeepsRange
{
    /// <summary>Equals craftID.</summary>
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int craftID { get; set; }

    /// <summary>Copies owned.</summary>
    public int craftNumb { get; set; }

    /// <summary>For a weapon recipe: 0 sword, 1 bow, 2 staff.</summary>
    public int craftType { get; set; }

    /// <summary>For a weapon recipe: 1 to 9.</summary>
    public int craftLevel { get; set; }

    /// <summary>A weapon recipe's id is its level plus this many for each class before its own.</summary>
    public const int RecipesPerClass = 9;

    /// <summary>An empty row for a recipe; a weapon recipe takes its class and level from the id.</summary>
    public static CraftDBModel For(int recipeId)
    {
        var row = new CraftDBModel { id = recipeId, craftID = recipeId };
        if (recipeId <= 3 * RecipesPerClass)
        {
            row.craftType = (recipeId - 1) / RecipesPerClass;
            row.craftLevel = recipeId - row.craftType * RecipesPerClass;
        }

        return row;
    }

    /// <summary>A weapon recipe's class and level follow from its id, whatever the row says.</summary>
    public void KeepInRange()
    {
        craftNumb = Math.Max(craftNumb, 0);
        if (For(id) is { craftLevel: > 0 } weapon)
        {
            (craftType, craftLevel) = (weapon.craftType, weapon.craftLevel);
        }
    }
}
