/*
 * Represents one offer with a fixed amount and price. Its start writes both to the labels, and its
 * action checks that the purchase makes sense and can be paid, asks the player, and then runs the
 * GemExchange method for its type.
 */
namespace PellamGame;

/// <summary>
/// Keep the three materials together and in this order, because MaterialOf computes item ids from
/// their distance to WeaponMaterial.
/// </summary>
public enum ExchangeType { Gold, Stamina, RaidTicket, WeaponMaterial, ArmorMaterial, ArtifactMaterial }

/// <summary>One fixed offer for gems.</summary>
public sealed class ItemExchangeGem : Component
{
    public Label lblAmount = null!;
    public Label lblPrice = null!;
    public Button btnBuy = null!;
    public Button? btnFree;
    public ExchangeType exchangeType;

    /// <summary>In gems.</summary>
    public int price;

    public int amount;
    public bool isAdsFree;

    /// <summary>
    /// Valid only for the material types: ArtifactMaterial lies two after WeaponMaterial, so it
    /// gives weaponMaterialID + 2.
    /// </summary>
    public static int MaterialOf(ExchangeType type) => GameConstant.weaponMaterialID + (type - ExchangeType.WeaponMaterial);

    public void ExchangeAction()
    {
        if (exchangeType == ExchangeType.Stamina && GemExchange.RefuseFullStamina())
        {
            return;
        }

        if (PlayerManager.GetInstance()._playerdata.diamond < price)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("exchange_no_gem"));
            return;
        }

        // The switch only picks the action; nothing is paid until the player agrees. Types not
        // named here are treated as materials.
        StoreScreens.Confirm(Translation.Format("exchange_question", price), "buy", exchangeType switch
        {
            ExchangeType.Gold => () => GemExchange.ForCoins(amount, price, lblAmount),
            ExchangeType.Stamina => () => GemExchange.ForStamina(amount, price, lblAmount),
            ExchangeType.RaidTicket => () => GemExchange.ForRaidTickets(amount, price, lblAmount),
            _ => () => GemExchange.ForMaterial(MaterialOf(exchangeType), amount, price),
        });
    }

    protected override void OnStart()
    {
        // One flag drives both buttons in opposite ways, and the free button may be absent.
        btnBuy.SetActive(!isAdsFree);
        btnFree?.SetActive(isAdsFree);
        lblAmount.Text = MPHelper.FormatGameMoney(amount);
        lblPrice.Text = MPHelper.FormatGameMoney(price);
    }
}
