namespace PellamGame.UI;

/// <summary>Asks a returning player which save to keep: this device's or the account's.</summary>
public sealed class PopupConfirmAccountUI : Component
{
    public Label langContent = null!;
    public Label langOverwrite = null!;
    public Label langGetdata = null!;

    protected override void OnEnable() =>
        (langContent.Key, langOverwrite.Key, langGetdata.Key) = ("account_alert", "overwrite_data", "get_data");
}
