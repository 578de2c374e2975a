namespace PellamGame;

/// <summary>Relative weights of the six part rarities.</summary>
public abstract class RarityWeights
{
    public const int Rarities = 6;

    public float R1, R2, R3, R4, R5, R6;

    public float GetPoint(int rarity) => rarity switch
    {
        1 => R1,
        2 => R2,
        3 => R3,
        4 => R4,
        5 => R5,
        _ => R6,
    };

    /// <summary>A rarity's share of all the weights, in percent.</summary>
    public float GetPercent(int rarity) => GetPoint(rarity) / (R1 + R2 + R3 + R4 + R5 + R6) * 100;

    public float GetR1Point() => GetPoint(1);
    public float GetR2Point() => GetPoint(2);
    public float GetR3Point() => GetPoint(3);
    public float GetR4Point() => GetPoint(4);
    public float GetR5Point() => GetPoint(5);
    public float GetR6Point() => GetPoint(6);

    public float GetR1Percent() => GetPercent(1);
    public float GetR2Percent() => GetPercent(2);
    public float GetR3Percent() => GetPercent(3);
    public float GetR4Percent() => GetPercent(4);
    public float GetR5Percent() => GetPercent(5);
    public float GetR6Percent() => GetPercent(6);

    protected void AddWeights(RarityWeights other)
    {
        R1 += other.R1;
        R2 += other.R2;
        R3 += other.R3;
        R4 += other.R4;
        R5 += other.R5;
        R6 += other.R6;
    }
}

/// <summary>Weights that minting adds to a recipe row.</summary>
public class MintBonusItemData : RarityWeights
{
    public int id;

    public void CopyFromOther(MintBonusItemData other) => ObjectCopier.CopyFields(other, this);
}

/// <summary>Weights that an enchantment adds to a recipe row.</summary>
public class EntchantBonusItemData : RarityWeights
{
    public int id;

    public void CopyFromOther(EntchantBonusItemData other) => ObjectCopier.CopyFields(other, this);
}
