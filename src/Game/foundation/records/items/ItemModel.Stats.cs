/*
 * Works out an item's figures at a level and condenses them into one power number. The getters
 * that take a level go through At, which applies the item's own increments up to its level cap.
 * The NFT getters go through WeaponStat, which grows a base by a share looked up by rarity.
 * GetItemCP builds on the first group and stores its result in itemCP, so that field is only as
 * fresh as the last call.
 */
namespace PellamGame;

public partial class ItemModel
{
    const float PowerPerArmor = 0.05f;
    const float DefaultWeaponGrowth = 0.01f;

    public float GetItemDamage(int _levelItem) => At(_levelItem, damage, lvUpDamage);
    public float GetItemAtkRate(int _levelItem) => At(_levelItem, atkRate, lvUpAtkRate);
    public float GetItemCrit(int _levelItem) => At(_levelItem, crit, lvUpCrit);
    public float GetItemCritBulf(int _levelItem) => At(_levelItem, critBufPecent, lvUpCritBufPecent);
    public float GetItemArmorBulf() => GetItemArmorBulf(level);
    public float GetItemArmorBulf(int _levelItem) => At(_levelItem, armorBulf, lvUpArmorBulf);
    public float GetItemArmorBulfPecent(int _levelItem) => At(_levelItem, armorBulfPecent, lvUpArmorBulfPecent);
    public float GetItemBloodBulf(int _levelItem) => At(_levelItem, bloodBulf, lvUpBloodBulf);
    public float GetItemBloodBulfPecent(int _levelItem) => At(_levelItem, bloodBulfPecent, lvUpBloodBulfPecent);
    public float GetItemDamagePecentBulf(int _levelItem) => At(_levelItem, inreaseDamage, lvUpInCreaseDamage);
    public float GetItemAtkRatePecentBulf(int _levelItem) => At(_levelItem, atkRateBulfPecent, lvUpAtkRateBulfPecent);
    public float GetItemRegain(int _levelItem) => At(_levelItem, regainBulf, lvUpRegainBulf);
    public float GetItemSlow(int _levelItem) => At(_levelItem, slow, lvUpSlow);
    public float GetItemStun(int _levelItem) => At(_levelItem, stun, lvUpStun);
    public float GetItemFailBack(int _levelItem) => At(_levelItem, fallBack, lvUpFallBack);
    public float GetItemDps(int _levelItem) => At(_levelItem, dpsDamage, lvUpDpsDamage);

    // A weapon built from parts has no increments of its own: it grows by a share of its base.
    public float GetItemNFTDamage() => WeaponStat(damage);
    public float GetItemNFTCrit() => WeaponStat(crit);
    public float GetItemNFTAtkSpeed() => WeaponStat(atkRate);
    public float GetItemNFTAtkRange() => WeaponStat(atkRange);
    /// <summary>
    /// Rounded to a whole number, unlike the other weapon stats; an exact half goes to the even
    /// neighbour.
    /// </summary>
    public float GetItemNFTBlood() => MathF.Round(WeaponStat(bloodBulf));

    /// <summary>The combat power at the item's level, which lists sort by.</summary>
    public long GetItemCP()
    {
        float hit = GetItemDamage(level);
        float rate = GetItemAtkRate(level);
        float buffedRate = rate + GetItemAtkRatePecentBulf(level) / 100;
        float critWeight = rate + critBufPecent / 100;
        // The floor of 1 keeps a crit below 100 from lowering the power: 50 counts as 1, 150 as
        // 1.5.
        float critFactor = MathF.Max(GetItemCrit(level) / 100, 1);
        float offence = 1000 * critWeight + 1000 * buffedRate + critFactor * (hit * buffedRate * critWeight) + 4 * hit * critFactor;

        // An armor of 20 with no percentage gives a factor of 2; with 500 hit points the defence
        // is then 2 * 500 / 100 + 20 = 30.
        float armorFactor = 1 + (GetItemArmorBulf(level) + GetItemArmorBulfPecent(level) / 100) * PowerPerArmor;
        float hitPoints = GetItemBloodBulf(level) + GetItemBloodBulfPecent(level) / 100;
        float defence = armorFactor * hitPoints / 100 + 10 * armorFactor;

        // The product rewards items strong on both sides: offence 2000 and defence 30 give 30 +
        // 2000 + 60000 = 62030. The cast drops the fraction.
        itemCP = (long)(defence + (offence + offence * defence));
        return itemCP;
    }

    /// <summary>
    /// Levels above the cap count as the cap, so with a cap of 10 level 12 reads like level 10.
    /// </summary>
    float At(int itemLevel, float first, float perLevel) => Growth.At(Math.Min(itemLevel, maxLevelUpgrade), first, perLevel);

    float WeaponStat(float first)
    {
        // Writes to the item itself: reading a weapon stat lifts a level below 1 to 1 for good.
        level = Math.Max(level, 1);
        var growthRow = GameDataManager.instance?.gameConfigServerData.GetWeaponConfig(gameItemType);
        // Without a game data manager or a row for the rarity the share is 1 %, so a base of 200
        // at level 11 gives 200 + 200 * 0.1 = 220.
        return first + first * ((level - 1) * (growthRow?.upgradeBase ?? DefaultWeaponGrowth));
    }
}
