namespace PellamGame;

/// <summary>The shop's two featured packs: the starter packs until one is bought, then the special packs in turn.</summary>
public sealed class ShopFeatureBoxUI : Component
{
    public PopupBonusPackUI iapPack1 = null!;
    public PopupBonusPackUI iapPack2 = null!;
    public StartPackUI startPackUI1 = null!;
    public StartPackUI startPackUI2 = null!;

    static BonusPackDBModel BonusWindow => BonusPackManager.GetInstance().bonusPack;

    /// <summary>Shows the packs that the player's purchases call for.</summary>
    public void Refresh()
    {
        if (PurchaseRecords.BoughtStarterPack)
        {
            ShowSpecialPacks(0);
            return;
        }

        iapPack1.SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.FirstStarter));
        iapPack2.SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.FirstStarter + 1));
        SetPackType(StartPackUI.StarterType);
    }

    protected override void OnEnable() => Refresh();

    // The windows and countdowns are its own parts and end with it, so it never has to unsubscribe.
    protected override void OnStart()
    {
        iapPack1.OnBuyBonusPakSuccess += OnBought;
        iapPack2.OnBuyBonusPakSuccess += OnBought;
        startPackUI1.OnTimeCounterEnd += OnWindowEnded;
        startPackUI2.OnTimeCounterEnd += OnWindowEnded;
    }

    void OnBought()
    {
        BonusWindow.numbOpen++;
        BonusPackManager.GetInstance().SaveBonusPackDBModel(BonusWindow);
        PickSpecialPacks();
    }

    void OnWindowEnded()
    {
        if (PurchaseRecords.BoughtStarterPack)
        {
            PickSpecialPacks();
        }
        else
        {
            Refresh();
        }
    }

    void PickSpecialPacks()
    {
        iapPack1.curBonusPack = iapPack2.curBonusPack = PopupBonusPackUI.NoPage;
        ShowSpecialPacks(BonusWindow.numbOpen);
    }

    void ShowSpecialPacks(int firstPage)
    {
        iapPack1.SetBonusPack(firstPage);
        iapPack2.SetBonusPack(firstPage + 1);
        SetPackType(StartPackUI.BonusType);
    }

    void SetPackType(int type)
    {
        startPackUI1.SetPackType(type);
        startPackUI2.SetPackType(type);
    }
}
