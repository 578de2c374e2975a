/*
 * Shows and sells one ally's pack. OnStart finds the pack by packID, fills in the price and
 * description, and then hides the card if the player already has the ally. Grant adds the pack's
 * currencies, has the control bring in the ally, records the spending and hides the card. The
 * layout has to set packID, alliesID and control before the card starts.
 */
namespace PellamGame;

/// <summary>The card of one ally's pack. It is hidden once the ally has joined.</summary>
public sealed class PackAlliesUI : PackSeller
{
    /// <summary>This card's text promises three, though like the others it brings one ally.</summary>
    const int SeraphPack = 209;

    static readonly string[] AllyKeys =
    [
        "elf_archer_allies", "monk_allies", "ice_mage_allies", "white_mage_allies", "fire_mage_allies",
        "ent_epic_allies", "giant_guardian_epic_allies", "green_dragon_epic_allies", "seraph_legendary_allies",
    ];

    public int packID;
    public int alliesID;
    public Label lblPriceSale = null!;
    public Label langDes = null!;
    public AlliesPackControl control = null!;

    InAppModel? bonusModel;

    protected override InAppModel? Pack => bonusModel;

    protected override bool ListensWhileHidden => true;

    public void BuyPackBonus() => Buy();

    public void CheckDataSync() => StoreScreens.CheckCloudSave();

    protected override void OnStart()
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
        {
            SetItemBonus(pack);
        }

        SetActive(GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(alliesID) == null);
    }

    protected override void Grant(Tariff tariff)
    {
        PurchaseRecords.Count();
        PackGrant.AddCurrencies(tariff, PackGrant.Reported.Coins, lblPriceSale);
        control.BuyAllies(packID - PackIds.AllyBase);
        PurchaseRecords.AddSpending(bonusModel!);
        After(2, CheckDataSync);
        SetActive(!PackIds.IsAlly(packID));
    }

    void SetItemBonus(InAppModel pack)
    {
        bonusModel = pack;
        lblPriceSale.Text = pack.PriceText;
        langDes.Text = (pack.gem > 0 ? BonusPackUI.ContentLine(pack.gem, "gem") + " \n" : "")
            + (pack.coins > 0 ? BonusPackUI.ContentLine(pack.coins, "coin") + " \n" : "");
        if (PackIds.IsAlly(packID))
        {
            // Ally ids count from 1 and the array from 0, hence the further 1: ally 1 takes the
            // first key and ally 9 the last. A new ally needs a key at the matching place, or this
            // index runs past the end.
            var key = AllyKeys[packID - PackIds.AllyBase - 1];
            langDes.Text += packID == SeraphPack ? BonusPackUI.ContentLine(3, key, "  ") : BonusPackUI.ContentLine(1, key);
        }
    }
}
