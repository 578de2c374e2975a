/*
 * Draws random weapon parts for crafting and writes the list that a draw is shown with. Candidates
 * narrows the tables to one class, slot and rarity, and Pick takes one part from the result.
 * CraftingPart chooses a part, with modules tilting the choice of colour through GetCraftEnchant.
 * GetListPart then hides a chosen part among others drawn by the same helpers.
 */
namespace PellamGame.DataManager;

// Random parts for crafting.
public partial class ItemNFTManager
{
    const int ListingLength = 15;
    const int HighestFillerRarity = 4;
    const int FirstCappedRarity = 4;
    const float ColorWeightPerTier = 25;

    /// <summary>Up to <paramref name="numbItem"/> different parts of one rarity for a class's slot.</summary>
    public List<ItemPartDataModel> GetListItemPart(int numbItem, int rarity, int part, CharacterType characterType)
    {
        List<ItemPartDataModel> candidates = Candidates(characterType, part, rarity);
        // Asking for as many parts as exist, or more, returns them all in table order, so the
        // result can be shorter than numbItem.
        if (numbItem >= candidates.Count)
        {
            return candidates;
        }

        List<ItemPartDataModel> drawn = [];
        while (drawn.Count < numbItem)
        {
            ItemPartDataModel next = Pick(candidates);
            // Removal prevents repeats. It needs a list that is free to change, as one shared with
            // the table would lose its parts.
            candidates.Remove(next);
            drawn.Add(next);
        }

        return drawn;
    }

    /// <summary>A part of a rarity for the recipe's class, leaning towards the colours of the given modules.</summary>
    public ItemPartDataModel CraftingPart(CraftModel recipeModel, int rarity, List<ItemModuleModel> modules, int part)
    {
        List<ItemPartDataModel> candidates = Candidates(recipeModel.characterType, part, rarity);
        return (modules.Count > 0 ? GetCraftEnchant(candidates, modules) : null) ?? Pick(candidates);
    }

    /// <summary>Draws a colour by its share of the parts, raised by the modules of that colour, and then a part of it.</summary>
    public ItemPartDataModel? GetCraftEnchant(List<ItemPartDataModel> parts, List<ItemModuleModel> modules)
    {
        // With 20 parts, 5 of them in one colour, that colour weighs 25; modules of it at levels 2
        // and 1 add 75, making 100 against 75 for the rest.
        float WeightOf(IGrouping<int, ItemPartDataModel> color) => color.Count() * 100f / parts.Count
            + modules.Where(module => module.itemColorID == color.Key).Sum(module => module.level) * ColorWeightPerTier;

        var colors = parts.GroupBy(part => part.id_color).OrderBy(_ => Rng.Value).ToList();
        float remaining = Rng.Value * colors.Sum(WeightOf);
        foreach (var color in colors)
        {
            remaining -= WeightOf(color);
            if (remaining <= 0)
            {
                return Pick([.. color]);
            }
        }

        // Reached when there are no parts, or when rounding leaves a small remainder; CraftingPart
        // then falls back to an even pick.
        return null;
    }

    /// <summary>The chosen part shuffled among fifteen others, as "index_id_colour_class" entries joined by "#".</summary>
    public string GetListPart(CraftModel recipeModel, RecipeItemData recipeItemData, ItemPartDataModel chosen, int part)
    {
        List<ItemPartDataModel> listed = [];
        for (int rarity = 1; rarity <= RarityWeights.Rarities; rarity++)
        {
            int count = recipeItemData.GetNumbCrafting(rarity);
            if (rarity >= FirstCappedRarity)
            {
                // With ten listed, a count of 8 becomes 5. If the common rarities already overfill
                // the list, the count turns negative and nothing is drawn.
                count = Math.Min(count, ListingLength - listed.Count);
            }

            listed.AddRange(GetListItemPart(count, rarity, part, recipeModel.characterType).Where(other => other != chosen));
        }

        // Makes up for short rarities and for the chosen part being filtered out. Repeats are
        // drawn again, so the loop ends only if rarities 1 to 4 hold enough different parts.
        while (listed.Count < ListingLength)
        {
            ItemPartDataModel filler = CraftingPart(recipeModel, Rng.Range(1, HighestFillerRarity + 1), [], part);
            if (filler != chosen && !listed.Contains(filler))
            {
                listed.Add(filler);
            }
        }

        listed.Add(chosen);
        for (int position = 0; position < listed.Count; position++)
        {
            // Numbered before the shuffle, so the chosen part carries the highest index, 15 beside
            // fifteen others, wherever its entry lands. This writes to the part objects
            // themselves, including the caller's.
            listed[position].index = position;
        }

        return string.Join('#', listed.OrderBy(_ => Rng.Value)
            .Select(entry => $"{entry.index}_{entry.id}_{entry.id_color}_{recipeModel.characterType}"));
    }

    static List<ItemPartDataModel> Candidates(CharacterType characterType, int slot, int rarity) =>
        Tables.GetPartTable((int)characterType, slot)?.GetListItemWithRarity(rarity) ?? [];

    /// <summary>
    /// A draw of 7 among 4 parts gives index 3. The list must not be empty, or the remainder
    /// divides by zero.
    /// </summary>
    static ItemPartDataModel Pick(List<ItemPartDataModel> parts) => parts[Rng.Range(1, 100) % parts.Count];
}
