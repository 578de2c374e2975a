/*
 * Builds the subscription's two popups and the shop's remove-ads row, and connects their buttons
 * and labels to the components that run them. Offer sells through PopupBonusPackUI, Detail lets a
 * subscriber claim through DetailSubscribeControl, and RemoveAdsButton sells through
 * RemoteAdsPackUI. The two popups share the emblem and the terms button.
 */
namespace PellamGame;

/// <summary>The subscription's offer and its daily gift, and the remove-ads button.</summary>
public static class SubscriptionLayout
{
    const float Width = Popup.InnerWidth;

    public static Node Offer() => Popup.Custom<PopupBonusPackUI>(window =>
    {
        // PopupBonusPackUI also runs the shop's featured cards; this flag marks the window as the
        // subscription's.
        window.isPackSubscribe = true;
        // A second component on the same node: this one only writes the benefits and terms, while
        // the window keeps the name, price and purchase.
        var texts = window.Node.Add<PopupSubscribeUI>();
        var benefits = Column(6,
            Benefit("gem", out texts.langGift1),
            Benefit("daily_gift", out texts.langGift2),
            Benefit("crown", out texts.langGift3),
            Benefit("coin", out texts.langGift4),
            Benefit("boss_hunter", out _, "sub_gift5"),
            Benefit("no_ads", out texts.langGift6)).On(Surface.Inset, 22).Fixed(Width);
        var content = Column(18,
            Emblem(),
            benefits,
            window.lblDetail = Texts.Value(Width, 34),
            StoreParts.BuyButton(window.BuyPackBonus, out window.langBuy, out window.lblPrice),
            texts.langTerm = Texts.Paragraph(null, Width, 84, Texts.SmallSize),
            texts.langAppleBuyInfo = Texts.Paragraph(null, Width, 84, Texts.SmallSize).Colored(Palette.Muted),
            Terms(window.TermOfUseAction));
        return Popup.Window(null, out window.lblName, content, window.Closer());
    }).Named("SubscriptionOffer");

    public static Node Detail() => Popup.Create<DetailSubscribeControl>("sub_daily_gift", detail =>
    {
        // Subscribers no longer get the offer, so the grant of an unsettled purchase has to live
        // on the popup that they do see.
        detail.Node.Add<OwedSubscription>();
        var gift = RewardCellLayout.Money(MoneyType.Gem, 220).Set(cell => cell.SetBonusGem(DetailSubscribeControl.DailyGems));
        // The label must stay a direct child of this row. DetailSubscribeControl shows and hides
        // the countdown through the label's parent, so a node in between would leave the clock and
        // note on screen.
        var countdown = Row(14, Icon("clock", 56), Texts.Note("sub_next_gift", 200), detail.lblTime = Texts.Value(200, 42).Named("Time"));
        // The tick and the lock lie on the gift. ShowClaim shows one of them at most, and neither
        // while the gems can be claimed.
        return Column(24,
            Emblem(),
            Column(14, gift.With(detail.checkBoxClaim = Widgets.Claimed(120), detail.waitObj = Widgets.Lock(100)), countdown).On(Surface.Inset, 30).Fixed(Width),
            detail.btnClaim = Buttons.Confirm("claim", detail.ClaimGem, 440),
            detail.lblDetail = Texts.Paragraph(null, Width, 100, 34).Colored(Palette.Muted),
            Terms(detail.TermOfUseAction));
    }).Named("SubscriptionDetail");

    public static Node RemoveAdsButton()
    {
        // The pack must exist, since its name and extras are read once, here; the price is written
        // each time the button is enabled.
        var pack = ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.RemoveAds)!;
        var offer = Box(StoreParts.PageWidth, 190).On(Surface.GoldCard).Named("RemoveAds").Add<RemoteAdsPackUI>();
        return offer.With(
            Icon("no_ads", 140).Pinned(Side.Left, 26, 4),
            Texts.Line(pack.packName, 520, 46).Aligned(Side.Left).Pinned(Side.TopLeft, 186, -26),
            Row(24, Extra("gem", pack.gem), Extra("coin", pack.coins)).Pinned(Side.BottomLeft, 186, 38),
            StoreParts.PriceButton(offer.BuyITem, out offer.lblMoney, 270).Pinned(Side.Right, -28, 4));

        static Node Extra(string currency, int amount) =>
            Widgets.PriceTag(currency, out var label).Set(_ => label.Text = "+" + MPHelper.FormatGameMoney(amount));
    }

    static Node Emblem() => Box(Width, 270, Fx.TurningRays(Fx.Gold, 3.2f), Icon("subscription", 230).Node.Bobbing(30, 2).At(0, -16));

    /// <summary>
    /// Without a key the caller must fill the label it gets back, as PopupSubscribeUI does; with
    /// one, the text is settled here.
    /// </summary>
    static Node Benefit(string icon, out Label text, string? key = null) =>
        Row(20, Icon(icon, 76), text = Texts.Line(key, 690).Aligned(Side.Left));

    static Node Terms(Action open) => Buttons.Text(Tone.Navy, "terms_of_use", open, 380, 88);
}
