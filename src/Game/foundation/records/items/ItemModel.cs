using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>One of the four item catalogues.</summary>
public class ListItemModel
{
    public List<ItemModel> listItemModel = [];

    public ItemModel? Find(int itemID) => listItemModel.Find(item => item.itemID == itemID);
}

/// <summary>A weapon, armour, artifact or material: a catalogue entry, or the player's own copy of one.</summary>
public partial class ItemModel : CatalogueRecord
{
    [RecordId]
    public int itemID;
    public ItemType itemType;
    public ItemCategory itemCategory;
    public GameItemsType gameItemType;
    public CharacterType characterType;
    public ItemPassiveType itemPassiveType;
    public int itemRate;
    public int craftID;
    public int lvUpGold, lvUpGem, lvUpMaterial;
    public int maxLevelUpgrade;

    // Each value at level 1, followed by what a level adds.
    public float damage, lvUpDamage;
    public float atkRate, lvUpAtkRate;
    public float atkRange, lvUpAtkRange;
    public float crit, lvUpCrit;
    public float critRate, lvUpCritRate;
    public float coolDown, lvUpCoolDown;
    public float manaUsed, lvUpManaUsed;
    public float slow, lvUpSlow;
    public float slowDuaration, lvUpSlowDuration;
    public float stun, lvUpStun;
    public float fallBack, lvUpFallBack;
    public float dpsDamage, lvUpDpsDamage;
    public float dpsDamageDuration, lvUpDpsDuration;
    public float armorBulf, lvUpArmorBulf;
    public float bloodBulf, lvUpBloodBulf;
    public float regainBulf, lvUpRegainBulf;
    public float atkRateBulf, lvUpAtkRateBulf;
    public float lvUpDuaration;

    // The same, as percentages of the wearer's stat.
    public float inreaseDamage, lvUpInCreaseDamage;
    public float critBufPecent, lvUpCritBufPecent;
    public float armorBulfPecent, lvUpArmorBulfPecent;
    public float bloodBulfPecent, lvUpBloodBulfPecent;
    public float atkRateBulfPecent, lvUpAtkRateBulfPecent;

    public int level;
    public int numb;

    /// <summary>1 while a hero wears it.</summary>
    public int equip;

    /// <summary>The key of an owned copy in the player's item table; 0 in the catalogue.</summary>
    public int counterID;

    /// <summary>The last result of <see cref="GetItemCP"/>.</summary>
    public long itemCP;

    /// <summary>Made only to be looked at: screens offer no action on it.</summary>
    [JsonIgnore]
    public bool isTest;

    public void CopyFromOther(ItemModel other) => ObjectCopier.CopyFields(other, this, except: [nameof(itemCP), nameof(isTest)]);
}
