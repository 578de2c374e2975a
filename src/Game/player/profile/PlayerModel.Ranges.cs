namespace PellamGame;

// The tops of the stored levels and stars are in the catalogues, so they are applied here rather than by the rows.
public partial class PlayerModel
{
    /// <summary>The highest player level: the last row of the level table only names the experience it would take to leave it.</summary>
    public static int HighestPlayerLevel => Math.Max(GameAssetDataManager.instance.userLevelExp.Userlevel.Count - 1, 1);

    /// <summary>
    /// What a level bar shows of the experience at <paramref name="level"/>, and the goal that it fills towards. It never
    /// reads past its goal, and the highest level, which is never left, shows full however much experience is stored.
    /// </summary>
    public static (long Shown, int Goal) ExperienceBar(int level, long exp)
    {
        var levels = GameAssetDataManager.instance.userLevelExp.Userlevel;
        var goal = Math.Max((levels.ElementAtOrDefault(level) ?? levels[^1]).EXP_require, 0);
        return (level >= HighestPlayerLevel ? goal : Math.Clamp(exp, 0, goal), goal);
    }

    /// <summary>Holds a hero's or ally's stars, level and skill levels within its tables. A table without a top sets none.</summary>
    static void KeepInTables(CharacterModel hero)
    {
        if (hero.evolutionList.Count > 0)
        {
            hero.evolutionLevel = Math.Clamp(hero.evolutionLevel, 1, hero.evolutionList.Count);
            hero.level = Math.Clamp(hero.level, 1, AtMost(hero.evolutionList[hero.evolutionLevel - 1].maxLevel));
        }

        foreach (var skill in hero.skillList)
        {
            skill.level = Math.Clamp(skill.level, 1, AtMost(skill.maxLevel));
        }

        static int AtMost(int top) => top > 0 ? top : int.MaxValue;
    }

    /// <summary>A chosen hero that the game does not have is read as the first owned one, or the first of all.</summary>
    void KeepChosenHeroKnown()
    {
        var heroes = Hub.GetListMainCharacter().listCharacters;
        if (heroes.Count > 0 && !heroes.Exists(hero => hero.charID == _playerdata.mainHero))
        {
            _playerdata.mainHero = listMainHeroesDB.Keys.Where(id => heroes.Exists(hero => hero.charID == id)).DefaultIfEmpty(heroes[0].charID).Min();
        }
    }

    void KeepPlayerLevelInTable() => _playerdata.level = Math.Clamp(_playerdata.level, 1, HighestPlayerLevel);
}
