/*
 * Checks which anchors of the ingredient ring are lit for a given number of ingredients, by
 * building the crafting tab, filling or resetting the ring and reading the active nodes.
 */
namespace Tests.Game.Items;

public sealed class IngredientRingTests : RuleTest
{
    const int FirstOre = 601;

    /// <summary>
    /// Three ingredients light the single Up anchor, while five and six light the UpLeft and
    /// UpRight pair instead. Bottom stays dark in all four cases.
    /// </summary>
    [Theory]
    [InlineData(3, "BottomLeft BottomRight Up")]
    [InlineData(5, "BottomLeft BottomRight UpLeft UpRight")]
    [InlineData(6, "BottomLeft BottomRight UpLeft UpRight")]
    [InlineData(0, "")]
    public void Only_the_anchors_of_the_cells_shown_glow_under_the_ring(int ingredients, string lit)
    {
        var ring = CraftTabLayout.Build().Under(Scenes.Root).GetInChildren<ListMaterialCraftUI>(includeInactive: true)!;
        if (ingredients == 0)
        {
            ring.ResetMaterial();
        }
        else
        {
            ring.SetRecipeData(new CraftModel
            {
                craftId = 300,
                itemID = 201,
                listCraftItems = [.. Enumerable.Range(FirstOre, ingredients).Select(id => new CraftItem { itemId = id, numbItem = 1 })],
            });
        }

        (string Name, Node Anchor)[] anchors =
        [
            ("BottomLeft", ring.posBottomLeft), ("BottomRight", ring.posBottomRight), ("UpLeft", ring.posUpLeft),
            ("UpRight", ring.posUpRight), ("Up", ring.posUp), ("Bottom", ring.posBottom),
        ];
        Assert.Equal(lit, string.Join(' ', anchors.Where(anchor => anchor.Anchor.ActiveSelf).Select(anchor => anchor.Name)));
        // A reset ring still shows its six cells, though no anchor glows; otherwise there is one
        // cell per ingredient.
        Assert.Equal(ingredients == 0 ? 6 : ingredients, ring.materials.Count(cell => cell.Node.ActiveSelf));
    }
}
