using SQLite;

namespace PellamGame;

/// <summary>One owned main hero.</summary>
public class MainHeroesDBModel : IItemWearer, IKeepsRange
{
    [PrimaryKey, Unique]
    public int charID { get; set; }

    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    /// <summary>The hero's own skill records by skill id; not stored.</summary>
    public Dictionary<int, SkillModel> listSkill = [];

    /// <summary>The row of a hero who has just joined: level 1, one star, every skill at level 1.</summary>
    public static MainHeroesDBModel Recruit(CharacterModel hero)
    {
        var row = new MainHeroesDBModel
        {
            charID = hero.charID,
            level = 1,
            evolutionLevel = 1,
            skill1Level = 1,
            skill2Level = 1,
            skill3Level = 1,
        };
        row.SetListSkill(hero);
        return row;
    }

    /// <summary>Puts all of the hero's skills back to level 1, in the hero and in this row.</summary>
    public void SetListSkill(CharacterModel hero)
    {
        listSkill.Clear();
        foreach (var skill in hero.skillList)
        {
            skill.level = 1;
            listSkill[skill.skillID] = skill;
        }

        SaveListSkill();
    }

    /// <summary>Gives the hero's skills the stored levels.</summary>
    public void GetListSkill(CharacterModel hero)
    {
        listSkill.Clear();
        foreach (var skill in hero.skillList.Where(skill => skill.skillID is >= 1 and <= 3))
        {
            skill.level = skill.skillID switch { 1 => skill1Level, 2 => skill2Level, _ => skill3Level };
            listSkill[skill.skillID] = skill;
        }
    }

    /// <summary>Copies the skills' levels into the columns; the caller saves the row.</summary>
    public void SaveListSkill()
    {
        skill1Level = listSkill.GetValueOrDefault(1)?.level ?? skill1Level;
        skill2Level = listSkill.GetValueOrDefault(2)?.level ?? skill2Level;
        skill3Level = listSkill.GetValueOrDefault(3)?.level ?? skill3Level;
    }

    /// <summary>Levels and stars from the first; their tops are the hero's tables, which the profile applies.</summary>
    public void KeepInRange()
    {
        (level, evolutionLevel) = (Math.Max(level, 1), Math.Max(evolutionLevel, 1));
        (skill1Level, skill2Level, skill3Level) = (Math.Max(skill1Level, 1), Math.Max(skill2Level, 1), Math.Max(skill3Level, 1));
    }

    public void EquipItem(ItemModel? newItem, ItemModel? curItem)
    {
        this.ChangeSlot(newItem, curItem);
        PlayerManager.GetInstance().SaveMainHeroes(this);
    }

    public void UnEquipItem(ItemModel? curItem) => EquipItem(null, curItem);
}
