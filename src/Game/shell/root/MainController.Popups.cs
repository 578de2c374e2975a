namespace PellamGame;

// The popups that every scene shares. They are the root's only children.
public sealed partial class MainController
{
    const int ItemDetailPlace = 2;

    public Node popupAlert = null!;
    public Node popupAlertVideoAds = null!;
    public Node popupConfirm = null!;
    public Node popupItemDetail = null!;
    public Node popupNoMoney = null!;
    public Node popupNoGem = null!;
    public Node popupBossticket = null!;
    public Node popupQuitGame = null!;

    Node? loadingPopup;

    /// <summary>Hides the first open popup. True when there was one, and while the cover or a hold is up.</summary>
    public bool CloseCurrentPopup()
    {
        if (IsCovered || IsHeld)
        {
            return true;
        }

        var open = Node.Children.FirstOrDefault(popup => popup.ActiveSelf);
        open?.SetActive(false);
        return open != null;
    }

    /// <param name="closed">Called once the player closes it (see <see cref="AlertController.ShowAlert"/>).</param>
    public void ShowAlert(string? title, string? content, Action? closed = null)
    {
        popupAlert.ShowPopup().Require<AlertController>().ShowAlert(title, content, closed);
        popupAlert.MoveToFront();
    }

    /// <summary>Always says that gems are short, whatever the content.</summary>
    public void ShowAlertNoGem(string? title = "", string? content = "")
    {
        Tally("NoGemCount");
        popupNoGem.ShowPopup().Require<AlertController>().ShowAlert(title, Translation.Get("alert_no_gem"));
    }

    /// <summary>Always says that coins are short, whatever the content.</summary>
    public void ShowAlertNoCoins(string? title = "", string? content = "")
    {
        Tally("NoCoinsCount");
        popupNoMoney.ShowPopup().Require<AlertController>().ShowAlert(title, Translation.Get("alert_no_coins"));
        popupNoMoney.MoveToFront();
    }

    /// <summary>Either button closes the popup. A button without a text says Yes or No.</summary>
    public void ShowPopupConfirm(
        string? title, string? content, string? btnYes, Action? yesAction, Action? noAction = null, string? btnNo = null)
    {
        // All questions share this popup, so the last one's captions must not be left on it.
        var question = popupConfirm.ShowPopup().Require<PopupConfirmController>();
        (question.lblBtnYes.Key, question.lblbtnNo.Key) = ("yes", "no");
        question.ShowPopupConfirm(title, content, btnYes, btnNo);
        question.SetYesAction(yesAction);
        question.SetNoAction(noAction);
    }

    public void ShowAlertVideoAds() => popupAlertVideoAds.ShowPopup().Require<AlertAdsController>().ShowPopupAlertAds();

    public void ShowAlertVideoAdsFailed() => popupAlertVideoAds.Require<AlertAdsController>().ShowErrorLoadingAds();

    public void ClosePopupAlertAds() => popupAlertVideoAds.Require<PopupController>().ClosePopup();

    /// <summary>A reward without a detail, such as coins, opens nothing.</summary>
    public void ShowPopupItemDetail(BonusItems item) => Log.Guard(() =>
    {
        if (popupItemDetail.Require<DetailGameItemController>().ShowGameItemDetail(item))
        {
            ShowDetailPopup();
        }
    });

    public void ShowItemDetail(ItemModel item) => ShowDetailPopup().ShowItemDetail(item);

    public void ShowPopupRecipe(CraftModel recipe) => ShowDetailPopup().ShowCraftDetail(recipe);

    public void ShowPopupRecipe(LevelBonusItemModel recipe) => ShowDetailPopup().ShowCraftDetail(recipe);

    public void OpenLootBox(TreaSureModel box, int numbOpen) => ShowDetailPopup().OpenLootBox(box, numbOpen);

    public void ShowPopupBossTicket() => popupBossticket.SetActive(true);

    public void ShowPopupQuitGame() => popupQuitGame.ShowPopup();

    /// <summary>Lowering it leaves it up while a hold keeps it.</summary>
    public void ShowPopupLoading(bool show)
    {
        loadingAsked = show;
        ShowLoadingOverlay();
    }

    /// <summary>Only flies icons to the currency bar; the caller has granted the amounts.</summary>
    public void ShowPopupAddMoney(long coins, long gem, long stamina, long raidticket, string? vipText, Node? startpos)
    {
        if (PlayerController.Topmost is not { } bar)
        {
            return;
        }

        if (coins > 0)
        {
            bar.ShowAnimMoney(startpos);
        }

        if (gem > 0)
        {
            bar.ShowAnimDiamond(startpos);
        }

        if (stamina > 0)
        {
            bar.ShowAnimStamina(startpos);
        }
    }

    static void Tally(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);

    DetailGameItemController ShowDetailPopup()
    {
        popupItemDetail.SiblingIndex = ItemDetailPlace;
        return popupItemDetail.ShowPopup().Require<DetailGameItemController>();
    }
}
