using static PellamGame.TutorialParts;

namespace PellamGame;

// The lessons of the castle tab.
public static partial class HomeTutorialLayout
{
    const float PickerOpeningSeconds = 0.4f;

    static Node Castle()
    {
        var step = Layer<TutorialUpgradeCastle>("CastleLesson");
        var castle = Scenes.Find<CastleController>()!;
        step.btnUpgrade = Mark(() => castle.btnUpgrade, step.FinishUpgradeCastle);
        step.handSelectAllies = Mark(() => castle.castleSlotUI.leftHero1, step.FinishSelectAllies);
        step.handEquipHero = Mark(() => Named(castle, "EquipAlly"), step.FinishEquipHero);
        return Dress(step, 20, High, skippable: true, step.btnUpgrade, step.handSelectAllies, step.handEquipHero);
    }

    static Node Leader()
    {
        var step = Layer<TutorialEquipHero>("LeaderLesson");
        var castle = Scenes.Find<CastleController>()!;
        var slot = castle.castleSlotUI.mainHero;
        step.tabHero = castle.heroUISelect.Node.Parent!.GetInChildren<ListMainHeroTabCastleUI>(includeInactive: true)!.listHero;
        step.heroSelect = Mark(() => step.tabHero.Children[0], step.SelectHero);

        // Choosing the hero who leads already fills no slot, and must end the lesson all the same.
        step.mainHeroPlace = Mark(() => Named(castle, "UseLeader"), step.EquipHero);
        step.btnUpgrade = Mark(() => slot, () =>
        {
            slot._tutorialEquip = step;
            step.btnUpgrade.SetActive(false);
            step.After(PickerOpeningSeconds, step.ShowTutorialEquip);
        });
        return Dress(step, 12, High, skippable: false, step.btnUpgrade, step.mainHeroPlace, step.heroSelect);
    }
}
