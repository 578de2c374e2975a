/*
 * Fills the offer's texts whenever it is enabled, except the fifth benefit, whose text is fixed in
 * the layout.
 */
namespace PellamGame;

/// <summary>The texts of the subscription offer.</summary>
public sealed class PopupSubscribeUI : Component
{
    const string Stress = "<b><color=orange>";
    const string EndStress = "</color></b>";

    public Label langGift1 = null!, langGift2 = null!, langGift3 = null!, langGift4 = null!, langGift6 = null!;
    public Label langTerm = null!;
    public Label langAppleBuyInfo = null!;

    protected override void OnEnable()
    {
        Gift(langGift1, "500", "sub_gift1");
        // Taken from the constant that ClaimGem pays out, so the offer and the gift agree.
        Gift(langGift2, $"{DetailSubscribeControl.DailyGems}", "sub_gift2");
        Gift(langGift3, "3500", "sub_gift3");
        Gift(langGift4, "50%", "sub_gift4");
        langGift6.Compose(() => $"<color=yellow> {Translation.Get("sub_gift6")}</color>");
        // Two pairs of opening and closing tags, in the order in which the translation's
        // placeholders take them.
        langTerm.Say("sub_term", Stress, EndStress, Stress, EndStress);
        langAppleBuyInfo.Key = "sub_google_info";
    }

    static void Gift(Label label, string figure, string key) => label.Compose(() => $"<color=yellow>{figure}</color> {Translation.Get(key)}");
}
