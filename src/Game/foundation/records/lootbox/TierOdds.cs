namespace PellamGame;

/// <summary>The odds of one draw with the pity gains worked in: the normal tier's percentage and the others' weights.</summary>
public readonly record struct TierOdds(float NormalPercent, float Medium, float Hard, float SuperHard)
{
    public static TierOdds Of(TreasureSlotModel rates, TreasureSlotModel caps, PityCounters misses)
    {
        float normal = rates.normalRare;
        float medium = rates.mediumRare;
        float hard = rates.hardRare;
        float mediumGain = rates.increaseMediumRare * misses.Medium;
        float hardGain = rates.increaseHardRare * misses.Hard;
        float superHardGain = rates.increasesuperHardRate * misses.SuperHard;

        // The two best tiers gain at the cost of the normal one; when that is used up, of the next ones in turn.
        float normalLeft = normal - superHardGain - hardGain;
        if (normalLeft < 0)
        {
            normal = 0;
            mediumGain = 0;
            medium += normalLeft;
            if (medium < 0)
            {
                hard += medium;
                medium = 0;
            }
        }

        mediumGain = MathF.Min(mediumGain, caps.maxMediumRare - medium);
        hardGain = MathF.Min(hardGain, caps.MaxHardRare - hard);
        superHardGain = MathF.Min(superHardGain, caps.MaxsuperHardRate - rates.superHardRate);
        return new TierOdds(
            normal - mediumGain - hardGain - superHardGain, medium + mediumGain, hard + hardGain, rates.superHardRate + superHardGain);
    }

    public LootTier Draw()
    {
        if (MPHelper.RandomPercent(NormalPercent / 100))
        {
            return LootTier.Normal;
        }
        if (MPHelper.RandomPercent(Medium / (Medium + Hard + SuperHard)))
        {
            return LootTier.Medium;
        }
        return MPHelper.RandomPercent(Hard / (Hard + SuperHard)) ? LootTier.Hard : LootTier.SuperHard;
    }
}
