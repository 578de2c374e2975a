using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>A main hero or an ally: a catalogue entry, or the player's own copy of one.</summary>
public class CharacterModel : CatalogueRecord
{
    const double PowerPerArmor = 0.05;
    const float PowerScale = 0.6969f;

    [RecordId]
    public int charID;
    public int level;
    public int levelMax;

    /// <summary>Stars, from 1; selects the row of <see cref="evolutionList"/>.</summary>
    public int evolutionLevel;

    public float damage;
    public float atkRate;

    /// <summary>Extra damage of a critical hit, in percent.</summary>
    public float crit;

    public float critRate;
    public float blood;
    public float slow;
    public float stun;
    public float armor;
    public float atkRange;
    public float fallBack;
    public float percentEffect;
    public float regain;
    public float timeSlow;

    /// <summary>Tells apart the player's own copies, of which there may be several of one ally.</summary>
    public int index;

    public float NormalBulletSpeed = 0.5f;
    public List<SkillModel> skillList = [];
    public List<EvolutionLevel> evolutionList = [];
    public CharacterPassive Passive = new();
    public CharacterType characterTypes;
    public DamageType damageTypes;
    public GameItemsType gameItemType;
    public ClassRankType classRankType;
    public bool equip;
    public bool isSupport;

    [JsonIgnore]
    public Vector2 scrollPos;

    /// <summary>The skill list, the star rows and the passive end up shared with the source.</summary>
    public void CopyDataFromOtherChar(CharacterModel _other) => ObjectCopier.CopyFields(_other, this, except: nameof(scrollPos));

    public bool CheckLearnSkill(int index) =>
        index < skillList.Count && level >= skillList[index].characterLevel && evolutionLevel >= skillList[index].characterEvolution;

    public double GetCombatPower()
    {
        float critFactor = critRate * (damage + damage * crit / 100 - 1) / 100 + 1;
        float offence = damage * atkRate * critFactor;
        return (1 + armor * PowerPerArmor) * blood * offence * PowerScale;
    }
}
