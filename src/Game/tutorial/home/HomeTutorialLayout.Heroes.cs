/*
 * Builds two lessons for the Heroes tab, one that upgrades a hero and then a skill, and one that
 * puts on or upgrades gear. Each method makes a step layer, hangs marks on it that join a control
 * to the step's next method, and passes them to Dress for the cover, guide and hand. Targets are
 * given as lambdas, so a control in a popup is looked up when the mark asks for it.
 */
using static PellamGame.TutorialParts;

namespace PellamGame;

// The lessons of the Heroes tab.
public static partial class HomeTutorialLayout
{
    static PopupItemsController ItemPopup => GamePopupController.instance!.popupItemDetail.Require<PopupItemsController>();

    public static Node HeroUpgrade(HeroUIController panel)
    {
        var step = Layer<TutorialEquipHero>("HeroLesson");
        step.btnUpgrade = Mark(() => panel.upgradeHeroController!.btnUpgrade, step.UpgradeHero).With(TagBelow(out var tag));
        step.langUpgrade = tag;
        step.skillObj = Mark(() => panel.listSkillUI!.listSkill[0], step.SelectSkillInfo);
        // Setting this mark here means SelectSkillInfo never falls back on the popup's own hand.
        // The lesson ends at once, but the skill popup stays for 0.8 seconds so that the result
        // can be seen.
        step.handUpgradeSkill = Mark(() => Scenes.Find<SkillDetailUI>()?.btnUpgrade, () =>
        {
            step.FinishUpgradeSkill();
            step.After(SecondsToSeeResult, () => GamePopupController.instance?.ClosePopup());
        }, withHand: true);
        return Dress(step, 13, Bottom, skippable: false, step.btnUpgrade, step.skillObj, step.handUpgradeSkill);
    }

    /// <summary>
    /// Text 16 is only the starting text: on opening, the step replaces it according to the
    /// progress counter.
    /// </summary>
    public static Node Gear(HeroHomeTab tab, Node autoEquip)
    {
        var step = Layer<TutorialEquipItems>("GearLesson");
        (step.chatOverInventory, step.chatUnderSlots, step.chatUnderPopup) = (new Vector2(0, High), new Vector2(0, Bottom), new Vector2(0, Bottom));
        // Finds nothing when no piece fits, and the step then points at the auto-equip button
        // instead.
        step.itemUI = Mark(() => PieceToPick(tab), step.SelectITem);
        step.btnTutAutoEquip = Mark(() => autoEquip, step.AutoEquipped);
        step.equipHand = Mark(() => ShownPanel()?.btnEquip, step.FinishEquipItem, withHand: true);
        step.handObj2 = Mark(() => ShownPanel()?.btnUpgrade, step.SelectUpgrade, withHand: true);
        step.upgradeHand = Mark(() => Named(ItemPopup.itemUpgradeController, "LevelUp"), step.FinishUpgradeItems, withHand: true);
        return Dress(step, 16, High, skippable: true, step.itemUI, step.btnTutAutoEquip, step.equipHand, step.handObj2, step.upgradeHand);
    }

    /// <summary>A worn piece for the upgrade lesson, else one from the inventory.</summary>
    static Node? PieceToPick(HeroHomeTab tab) => TutorialProgress.Counter == TutorialProgress.UpgradeItem
        ? tab.heroesController.Node.GetAllInChildren<ItemEquipController>().Find(slot => slot.itemEquip != null)
        : tab.listItemTab.Node.GetAllInChildren<ItemUI>().Find(cell => cell.GetCurrentItem() is { equip: 0 } item && !item.IsMaterial());

    static ItemDetailUIController? ShownPanel() => ItemPopup.Node.GetInChildren<ItemDetailUIController>();

    /// <summary>
    /// Matches the exact node name and gives null when there is none, so renaming a node such as
    /// "LevelUp" leaves its mark without a target.
    /// </summary>
    static Node? Named(Node within, string name) => within.Descendants().FirstOrDefault(node => node.Name == name);
}
