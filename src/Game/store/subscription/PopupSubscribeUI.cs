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
        langGift1.Text = Gift("500", "sub_gift1");
        langGift2.Text = Gift($"{DetailSubscribeControl.DailyGems}", "sub_gift2");
        langGift3.Text = Gift("3500", "sub_gift3");
        langGift4.Text = Gift("50%", "sub_gift4");
        langGift6.Text = $"<color=yellow> {Translation.Get("sub_gift6")}</color>";
        langTerm.Text = Translation.Format("sub_term", Stress, EndStress, Stress, EndStress);
        langAppleBuyInfo.Key = "sub_google_info";
    }

    static string Gift(string figure, string key) => $"<color=yellow>{figure}</color> {Translation.Get(key)}";
}
