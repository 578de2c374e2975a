namespace PellamGame;

/// <summary>The odds of a loot-box draw.</summary>
public class TreasureSlotModel
{
    /// <summary>The normal tier's share of all draws, in percent.</summary>
    public float normalRare;

    /// <summary>The weights by which the other tiers split the remaining draws.</summary>
    public float mediumRare, hardRare, superHardRate;

    /// <summary>What a tier's weight gains with every draw that misses it.</summary>
    public float increaseMediumRare, increaseHardRare, increasesuperHardRate;

    /// <summary>Where those gains stop. Only the box's own caps count, not a slot's.</summary>
    public float maxMediumRare, MaxHardRare, MaxsuperHardRate;

    public void CopyFromOther(TreasureSlotModel _other) => ObjectCopier.CopyFields(_other, this);
}
