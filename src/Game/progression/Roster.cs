namespace PellamGame;

/// <summary>The player's heroes and allies as the screens need them: ownership, stars and table rows.</summary>
public static class Roster
{
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static PlayerManager Store => PlayerManager.GetInstance();

    /// <summary>The row of the star the hero is at. A record without a star is given its first, one beyond the last its last.</summary>
    public static EvolutionLevel Star(this CharacterModel hero)
    {
        hero.evolutionLevel = Math.Clamp(hero.evolutionLevel, 1, hero.evolutionList.Count);
        return hero.evolutionList[hero.evolutionLevel - 1];
    }

    /// <summary>Null at the last star.</summary>
    public static EvolutionLevel? NextStar(this CharacterModel hero) => hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel);

    /// <summary>A copy for previews.</summary>
    public static CharacterModel WithStars(this CharacterModel hero, int stars)
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(hero);
        copy.evolutionLevel = stars;
        return copy;
    }

    public static bool IsOwned(this CharacterModel hero) => RowOf(hero) != null;

    /// <summary>An ally's row goes by its index, a main hero's by its kind.</summary>
    public static IItemWearer? RowOf(CharacterModel hero) => hero.isSupport
        ? Profile.listAllyHeroesDB.GetValueOrDefault(hero.index)
        : Profile.listMainHeroesDB.GetValueOrDefault(hero.charID);

    /// <summary>The owned allies that have a row, in profile order, each at its row's level.</summary>
    public static List<CharacterModel> Allies()
    {
        var allies = Profile.listSupportCharacter.listCharacters.FindAll(ally => Profile.listAllyHeroesDB.ContainsKey(ally.index));
        allies.ForEach(ally => ally.level = Profile.listAllyHeroesDB[ally.index].level);
        return allies;
    }

    /// <summary>Stores the level and the stars.</summary>
    public static void SaveProgress(CharacterModel hero)
    {
        if (hero.isSupport)
        {
            var row = Profile.listAllyHeroesDB.GetValueOrDefault(hero.index) ?? Enlist(hero);
            (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
            Store.SaveAllyHeroes(row);
        }
        else if (Profile.listMainHeroesDB.TryGetValue(hero.charID, out var row))
        {
            (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
            Store.SaveMainHeroes(row);
        }
    }

    /// <summary>Gives the player a level 1 ally of a kind not owned yet, marked as new.</summary>
    public static void AddAlly(int id)
    {
        var row = new AllyHeroesDBModel { charID = id, indexHero = id, level = 1, skillLevel = "1" };
        Profile.listAllyHeroesDB[id] = row;
        Profile.AddNewAllies(row);
        Store.SaveAllyHeroes(row);
        GameDataManager.GetInstance().listNewAlliesID.Add(id);
    }

    /// <summary>Takes an ally away for good; its items go back to the inventory.</summary>
    public static void Dismiss(CharacterModel ally)
    {
        if (Profile.listAllyHeroesDB.TryGetValue(ally.index, out var row))
        {
            Store.RemoveAllyHeroes(row, ally);
            Profile.listAllyHeroesDB.Remove(ally.index);
            GameDataManager.GetInstance().RemoveAlliesHero(ally);
        }
    }

    static AllyHeroesDBModel Enlist(CharacterModel ally)
    {
        var index = Profile.listSupportCharacter.GetNewHeroIndex();
        var row = new AllyHeroesDBModel { charID = ally.charID, skillLevel = "1", indexHero = index };
        Profile.listAllyHeroesDB[index] = row;
        Profile.AddNewAllies(row)?.evolutionLevel = ally.evolutionLevel;
        GameDataManager.GetInstance().listNewAlliesID.Add(index);
        return row;
    }
}
