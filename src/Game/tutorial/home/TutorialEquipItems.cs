namespace PellamGame;

/// <summary>The lesson on gear: putting a piece on, upgrading it, or leaving the choice to the auto-equip button.</summary>
public sealed class TutorialEquipItems : TutorialStep
{
    const int EquipText = 16, UpgradeText = 17, AutoEquipText = 18, DressFirstText = 23;
    const float SecondsToAdmire = 1;

    /// <summary>
    /// Lies on the piece to pick; when there is none, the auto-equip button's mark is shown instead. In the upgrade lesson
    /// that button dresses the hero first, and the lesson then goes on to the piece put on.
    /// </summary>
    public TutorialMark itemUI = null!;

    public TutorialMark btnTutAutoEquip = null!;

    // These lie on the item popup: its Equip button, its Upgrade button, and the button that pays for the upgrade.
    public Node equipHand = null!, handObj2 = null!, upgradeHand = null!;

    /// <summary>Where the chat box rests, clear of the inventory, of the worn pieces or of the item popup.</summary>
    public Vector2 chatOverInventory, chatUnderSlots, chatUnderPopup;

    static bool TeachesUpgrade => TutorialProgress.Counter == TutorialProgress.UpgradeItem;

    bool PointsAtAutoEquip => TutorialProgress.Counter == TutorialProgress.AutoEquip || itemUI.find() == null;

    public void SelectITem()
    {
        if (!Node.ActiveInScene)
        {
            return;
        }

        Hide(handObj, itemUI);
        equipHand.SetActive(!TeachesUpgrade);
        handObj2.SetActive(TeachesUpgrade);
        if (!TeachesUpgrade)
        {
            GamePopupController.instance!.popupItemDetail.Require<PopupItemsController>().SetTutorialEquipItem(this);
            MoveChat(chatUnderPopup);
        }
    }

    public void SelectUpgrade()
    {
        Hide(handObj2);
        upgradeHand.SetActive(true);
    }

    /// <summary>
    /// Auto Equip has been pressed. The upgrade lesson waits until the pieces are on, and points at one of them; it ends
    /// here only when there was nothing to put on. The other lessons end here.
    /// </summary>
    public void AutoEquipped()
    {
        if (!TeachesUpgrade || !IsShown)
        {
            FinishEquipItem();
            return;
        }

        Hide(btnTutAutoEquip, handObj);
        After(SecondsToAdmire, () =>
        {
            if (!IsShown || itemUI.find() == null)
            {
                FinishEquipItem();
                return;
            }

            Say(UpgradeText);
            PointAt(itemUI);
        });
    }

    public void FinishEquipItem()
    {
        if (IsShown)
        {
            TutorialProgress.Advance();
            Hide(Node, equipHand, upgradeHand);
            After(SecondsToAdmire, () => ShowTab(GameTabbar.Tabbar.Fight));
        }
    }

    public void FinishUpgradeItems()
    {
        TutorialProgress.Advance();
        Hide(Node, upgradeHand);
        ShowTab(GameTabbar.Tabbar.Fight);
        PopupItemsController.CloseHost();
    }

    protected override void Open()
    {
        Hide(btnTutAutoEquip, itemUI, equipHand, handObj2, upgradeHand);
        Node.MoveToFront();
        chatPos.LocalPosition = TeachesUpgrade ? chatUnderSlots : chatOverInventory;
        Say(TutorialProgress.Counter switch
        {
            TutorialProgress.UpgradeItem => PointsAtAutoEquip ? DressFirstText : UpgradeText,
            TutorialProgress.AutoEquip => AutoEquipText,
            _ => EquipText,
        });
    }

    protected override void OnChatArrived() => PointAt(PointsAtAutoEquip ? btnTutAutoEquip : itemUI);
}
