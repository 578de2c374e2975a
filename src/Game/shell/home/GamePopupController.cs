namespace PellamGame;

/// <summary>The home screen's own popups. It keeps one of them as the current one, which the back key closes.</summary>
public sealed class GamePopupController : Component
{
    const float OpeningSeconds = 1;

    public static GamePopupController? instance;

    public Node blackFilter = null!;
    public Node? curPopup;

    /// <summary>For a second after a popup has opened over the backdrop, requests to open or close one are dropped.</summary>
    public bool isOpen;

    public Node popupItemDetail = null!;
    public Node popupSkillDetail = null!;
    public Node popupLootBoxInfo = null!;

    public PopupCraftReward _craftRewardPopup = null!;
    public PopupCraftReward _alliesReward = null!;

    // These are made on first use, and kept.
    public Template popupStarBonusPrefab = null!;
    public Template popupOfflineCoinInfoPrefabs = null!;
    public Template popupTutorialEquipHeroPrefabs = null!;
    public Node? popupStarBonus;
    public Node? popupOfflineCoinInfo;
    public Node? popupTutorialEquipHero;

    bool IsPopupShown => curPopup != null && curPopup.ActiveSelf;

    public static GamePopupController? GetInstance() => instance;

    public void SetCurPopup(Node? popup) => curPopup = popup;

    public void ClosePopup()
    {
        if (isOpen)
        {
            return;
        }

        if (IsPopupShown && curPopup!.Get<PopupController>() is { } controller)
        {
            controller.ClosePopup();
        }
        else if (IsPopupShown)
        {
            curPopup!.SetActive(false);
        }

        HideBlackFilter();
    }

    /// <summary>The back key's call; true when there is a popup to close.</summary>
    public bool CloseCurrentPopup()
    {
        if (!IsPopupShown)
        {
            return false;
        }

        ClosePopup();
        return true;
    }

    public void HideBlackFilter() => blackFilter.SetActive(false);

    /// <summary>Shows an item, beside the one in its slot when <paramref name="heroSelect"/> has one there.</summary>
    public void SelectItem(ItemModel item, HeroUIController? heroSelect)
    {
        var host = OpenOverBackdrop(popupItemDetail)?.Require<PopupItemsController>();
        if (item.equip != 0)
        {
            host?.showItemEquipDetail(item);
        }
        else if (heroSelect?.SlotFor(item.itemType)?.itemEquip is { } worn)
        {
            host?.showItemDetailWithCurEquip(item, worn);
        }
        else
        {
            host?.showItemDetail(item);
        }
    }

    public void ShowPopupEvolutionHero(CharacterModel curHero, HeroUIController heroUI) =>
        PopupManager.Open<PopupSystemEvoHero>().Require<EvolutionHeroUI>().SetHeroData(curHero, heroUI);

    public void ShowPopupStarBonus() => OpenOverBackdrop(popupStarBonus ??= popupStarBonusPrefab.Create(Node));

    /// <summary>The box always opens as it does outside the tutorial.</summary>
    public void ShowPopupLootBoxInfo(TreaSureModel lootBox, int numbOpen, bool istutorial) =>
        MainController.GetInstance().ShowPopupLootBoxInfo(lootBox, numbOpen, false);

    public void ShowPopupLootBoxFreeInfo(TreaSureModel lootBox, LootBoxItemUI lootBoxFree) =>
        OpenOverBackdrop(popupLootBoxInfo)?.Require<PopupLootBoxInfo>().SetLootBoxFreeData(lootBox, lootBoxFree);

    public void ShowPopupDailyGift() => PopupManager.Open<PopupSystemGift7Day>();

    public void ShowPopupSetting() => PopupManager.Open<PopupSystemSettings>();

    public void ShowPoppupOfflieConInfo(int coinsBonus, int minutes) =>
        (popupOfflineCoinInfo ??= popupOfflineCoinInfoPrefabs.Create(Node)).ShowPopup()
            .Require<OfflineCoinsClaim>().SetOfflineCoinData(coinsBonus, minutes);

    public void ShowPopupTutorialEquipHero() => ShowTutorialOverlay().ShowPopupTutorial();

    public void ShowPopupTutorialFight() => ShowTutorialOverlay().ShowPopupFight();

    public void ShowPopupTutorialCraft() => ShowTutorialOverlay().ShowPopupCraft();

    public void ShowPopupTutorialEquipItems() => ShowTutorialOverlay().ShowPopupEquipItems();

    public void ShowPopupCastle() => ShowTutorialOverlay().ShowPopupEquipAllies();

    public void ShowPopupCraftReward(ItemModel item, bool show) => _craftRewardPopup.UpdateData(item, true);

    public void ShowPopupAlliesReward(CharacterModel item, bool show) => _alliesReward.ShowAlliesHero(item, true);

    protected override void OnCreate() => instance = this;

    // A popup that closes itself must not leave the backdrop over the screen.
    protected override void OnLateUpdate()
    {
        if (blackFilter.ActiveSelf && (!IsPopupShown || curPopup!.Get<PopupController>() is { IsClosing: true }))
        {
            HideBlackFilter();
        }
    }

    protected override void OnDestroy() => instance = null;

    /// <summary>The popup, now shown and current; none when the request was dropped.</summary>
    Node? OpenOverBackdrop(Node popup)
    {
        if (isOpen)
        {
            return null;
        }

        isOpen = true;
        After(OpeningSeconds, () => isOpen = false);
        blackFilter.SetActive(true);
        return curPopup = popup.ShowPopup();
    }

    TutorialHomeUI ShowTutorialOverlay()
    {
        popupTutorialEquipHero ??= popupTutorialEquipHeroPrefabs.Create(Node);
        popupTutorialEquipHero.SetActive(true);
        return popupTutorialEquipHero.Require<TutorialHomeUI>();
    }
}
