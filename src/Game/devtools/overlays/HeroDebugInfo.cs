namespace PellamGame;

/// <summary>The developers' editor for the hero that a panel shows: it overwrites levels, and estimates damage and cost.</summary>
public sealed partial class HeroDebugInfo : Component
{
    public TextField txtLevel = null!, txtEvo = null!, txtSkill1 = null!, txtSkill2 = null!, txtSkill3 = null!;
    public CharacterModel curHero = null!;

    readonly HeroData _heroData = new();

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    TextField[] SkillFields => [txtSkill1, txtSkill2, txtSkill3];

    public void SetHeroData(CharacterModel _hero)
    {
        curHero = _hero;
        _heroData.SetModel(_hero);
        (txtLevel.Text, txtEvo.Text) = ($"{_hero.level}", $"{_hero.evolutionLevel}");
        foreach (var (index, field) in SkillFields.Index())
        {
            field.SetActive(!_hero.isSupport);
            field.Text = $"{_hero.skillList.ElementAtOrDefault(index)?.level}";
        }

        ShowEstimates();
    }

    /// <summary>Saves nothing unless all five fields hold whole numbers.</summary>
    public void SaveNewData(HeroUIController _heroUI)
    {
        if (Numbers([txtLevel, txtEvo, .. SkillFields]) is not [var level, var stars, .. var skillLevels])
        {
            return;
        }

        SetLevels(level, stars);
        foreach (var (skill, skillLevel) in curHero.skillList.Zip(skillLevels))
        {
            skill.level = skillLevel;
        }

        var row = Profile.listMainHeroesDB.GetValueOrDefault(curHero.charID) ?? new MainHeroesDBModel { charID = curHero.charID };
        (row.level, row.evolutionLevel) = (curHero.level, curHero.evolutionLevel);
        (row.skill1Level, row.skill2Level, row.skill3Level) = (skillLevels[0], skillLevels[1], skillLevels[2]);
        PlayerManager.GetInstance().SaveMainHeroes(row);
        _heroUI.ReloadData();
        ShowEstimates();
    }

    /// <summary>Saves nothing unless both fields hold whole numbers. Only the level is stored.</summary>
    public void SaveAlliesNewData(HeroSupportDetailUI _heroUI)
    {
        if (Numbers([txtLevel, txtEvo]) is not [var level, var stars])
        {
            return;
        }

        SetLevels(level, stars);

        // A catalogue record has no key of its own; a new row under its id would replace the one that the player owns.
        var owned = Profile.listAllyHeroesDB;
        var row = owned.GetValueOrDefault(curHero.index) ?? owned.GetValueOrDefault(curHero.charID) ?? RecruitAlly();
        row.level = level;
        PlayerManager.GetInstance().SaveAllyHeroes(row);
        ShowEstimates();
        _heroUI.SetHeroData(curHero, 0);
    }

    static int[]? Numbers(TextField[] fields) =>
        fields.All(field => int.TryParse(field.Text, out _)) ? [.. fields.Select(field => int.Parse(field.Text))] : null;

    void SetLevels(int level, int stars)
    {
        curHero.level = level;
        curHero.evolutionLevel = Math.Clamp(stars, 1, curHero.evolutionList.Count);
        txtEvo.Text = $"{curHero.evolutionLevel}";
    }

    AllyHeroesDBModel RecruitAlly()
    {
        var row = new AllyHeroesDBModel { charID = curHero.charID, indexHero = curHero.charID, skillLevel = "1" };
        Profile.listAllyHeroesDB[row.indexHero] = row;
        Profile.AddNewAllies(row);
        return row;
    }
}
