namespace PellamGame;

/// <summary>The level cap of weapons of the rarity <see cref="numStar"/>, and the share of its base that a stat gains a level.</summary>
public class WeaponConfigData
{
    public int numStar;
    public int maxLevel;
    public float upgradeBase;
}
