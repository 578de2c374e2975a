namespace PellamGame;

/// <summary>What a weapon craft of one level costs, and how likely each part rarity is.</summary>
public class RecipeItemData : RarityWeights
{
    /// <summary>The craft level.</summary>
    public int recipe;

    /// <summary>Weapon stones consumed.</summary>
    public int cost_material;

    public int slot;
    public Sprite? sprReicpe;

    // How many parts of each rarity a part listing shows; both bounds are included.
    public int R1Min, R2Min, R3Min, R4Min, R5Min, R6Min;
    public int R1Max, R2Max, R3Max, R4Max, R5Max, R6Max;

    /// <summary>Draws how many parts of a rarity a listing shows.</summary>
    public int GetNumbCrafting(int rarity)
    {
        var (min, max) = rarity switch
        {
            1 => (R1Min, R1Max),
            2 => (R2Min, R2Max),
            3 => (R3Min, R3Max),
            4 => (R4Min, R4Max),
            5 => (R5Min, R5Max),
            _ => (R6Min, R6Max),
        };
        return Rng.Range(min, max + 1);
    }

    public int GetR1NumbCrafting() => GetNumbCrafting(1);
    public int GetR2NumbCrafting() => GetNumbCrafting(2);
    public int GetR3NumbCrafting() => GetNumbCrafting(3);
    public int GetR4NumbCrafting() => GetNumbCrafting(4);
    public int GetR5NumbCrafting() => GetNumbCrafting(5);
    public int GetR6NumbCrafting() => GetNumbCrafting(6);

    /// <summary>The rarity whose band holds <paramref name="percent"/>; a boundary belongs to the lower rarity.</summary>
    public int GetCraftPartRarity(float percent)
    {
        float bandEnd = 0;
        for (int rarity = 1; rarity < Rarities; rarity++)
        {
            bandEnd += GetPercent(rarity);
            if (percent <= bandEnd)
            {
                return rarity;
            }
        }

        return Rarities;
    }

    public void CopyFromOther(RecipeItemData other) => ObjectCopier.CopyFields(other, this, except: nameof(sprReicpe));

    /// <summary>Adds the other row's weights and takes over its listing bounds.</summary>
    public void AddFromRecipe(RecipeItemData other)
    {
        AddWeights(other);
        (R1Min, R2Min, R3Min, R4Min, R5Min, R6Min) = (other.R1Min, other.R2Min, other.R3Min, other.R4Min, other.R5Min, other.R6Min);
        (R1Max, R2Max, R3Max, R4Max, R5Max, R6Max) = (other.R1Max, other.R2Max, other.R3Max, other.R4Max, other.R5Max, other.R6Max);
    }

    public void AddMintBonus(MintBonusItemData mint) => AddWeights(mint);

    public void AddEnchantNFTData(EntchantBonusItemData enchant) => AddWeights(enchant);
}
