namespace PellamGame;

/// <summary>Gives the player their own main hero back, however the trial battle ends.</summary>
public sealed class HeroTrial : Component
{
    int? ownHero;

    static GameDataManager Hub => GameDataManager.GetInstance();

    public void End()
    {
        if (ownHero is not { } heroId)
        {
            return;
        }
        ownHero = null;

        var profile = Hub.playerData;
        if (Hub.GetMainHero() is { } tried && profile.GetMainHeroWithID(tried.charID) == null)
        {
            ResetLentHero(tried);
        }
        profile._playerdata.mainHero = heroId;
        profile._mainHeroData.SetHeroModel(Hub.GetMainHero()!);

        // The stamina timer may have stored the record while it named the hero on trial.
        profile.SavePlayerData();
    }

    protected override void OnCreate()
    {
        ownHero = Hub.playerData._playerdata.mainHero;
        SaveHold.While(this, () => ownHero != null);
    }

    protected override void OnApplicationQuit() => End();

    protected override void OnDestroy() => End();

    static void ResetLentHero(CharacterModel hero)
    {
        hero.level = 1;
        hero.evolutionLevel = 1;
        hero.equip = false;
        foreach (var skill in hero.skillList.Take(3))
        {
            skill.level = 1;
        }
    }
}
