namespace Tests.Journeys.Languages;

/// <summary>
/// The screens that show levels and counts, with each at the most that the data or the save can hold: the heroes at
/// their last level with every skill at its last, a full store of stones and recipes, every talent at its last level.
/// </summary>
public sealed class TopValuesTour : Tour
{
    const int WeaponStone = 641, ArmorRecipe = 204, BowRecipe = 10;

    static GameDataManager Hub => GameDataManager.GetInstance();

    protected override void Prepare(HeadlessRun host) => Saves.EndGame.With(() =>
    {
        var heroes = Hub.listMainCharacter.listCharacters;
        Saves.Train(heroes.Max(hero => hero.evolutionList.Max(star => star.maxLevel)), heroes.Max(hero => hero.evolutionList.Count), 10);
        foreach (var row in Hub.playerData.listMainHeroesDB.Values)
        {
            var top = Hub.listMainCharacter.listCharacters.Find(hero => hero.charID == row.charID)!.skillList.Max(skill => skill.maxLevel);
            (row.skill1Level, row.skill2Level, row.skill3Level) = (top, top, top);
            PlayerManager.GetInstance().SaveMainHeroes(row);
        }

        Saves.GiveItems(int.MaxValue, [.. Hub.lisItemMaterialModel.listItemModel.Select(material => material.itemID)]);
        foreach (var id in new[] { ArmorRecipe, BowRecipe })
        {
            GameItemManager.GetInstance().ClaimBonusItem(
                new BonusItems { bonusItemTypes = BonusItemType.Recipe, itemID = id, numbItems = int.MaxValue }, show: false);
        }

        var talents = TalentManager.instance;
        foreach (var talent in talents.listTalentData.listReSearchSkill)
        {
            while ((talents.GetOwnerTalentWithID(talent.skillID)?.level ?? 0) < talent.maxLevel)
            {
                talents.AddOrLevelUpTalent(talent.skillID);
            }
        }

        talents.AddTalentTicket(int.MaxValue);
    })(host);

    protected override void Walk(Journey game)
    {
        game.GoHome();
        Read(game.OpenTab(GameTabbar.Tabbar.Upgrade).Click("TalentsSubTab"), "talents-top", 0.6f, spacing: true);
        game.OpenTab(GameTabbar.Tabbar.Craft);
        Read(game.Click($"Recipe {ArmorRecipe}"), "craft-ring-top", spacing: true);
        Read(game.Click($"Recipe {BowRecipe}"), "craft-weapon-ring-top", spacing: true);
        Read(game.EnterStage(1, 1), "battle-top", 1, spacing: true);
    }
}
