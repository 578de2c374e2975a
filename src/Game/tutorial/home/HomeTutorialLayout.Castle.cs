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
        step.handSelectAllies = Mark(() => FreeAllySlot(castle.castleSlotUI), () =>
        {
            ChooseAllyOffTheWall(castle);
            step.FinishSelectAllies();
        });
        step.handEquipHero = Mark(() => Named(castle, "EquipAlly"), step.FinishEquipHero);
        return Dress(step, 20, High, skippable: true, step.btnUpgrade, step.handSelectAllies, step.handEquipHero);
    }

    /// <summary>The first open slot without an ally, so that the ally chosen joins the wall and takes nobody's place.</summary>
    static Node FreeAllySlot(CastleSlotUI slots) =>
        new[] { slots.leftHero1, slots.rightHero1, slots.leftHero2, slots.rightHero2 }
            .FirstOrDefault(slot => !slot._isLock && slot.curHero == null)?.Node ?? slots.leftHero1.Node;

    /// <summary>
    /// The picker shows the allies on the wall first, whose button takes them off it; the lesson points at the button
    /// that puts one on, so it shows an ally who is not there yet.
    /// </summary>
    static void ChooseAllyOffTheWall(CastleController castle)
    {
        var list = Named(castle, "EquipAlly")?.GetInParent<PopupController>()?.Node.GetInChildren<ListAlliesUI>();
        if (list != null && Roster.Allies().FirstOrDefault(ally => !ally.equip) is { } ally)
        {
            list.SellectAllies(ally);
        }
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
