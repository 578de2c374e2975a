namespace PellamGame;

/// <summary>The currency bar, for the top <see cref="Ui.TopBarHeight"/> pixels of any screen.</summary>
public static class CurrencyBarLayout
{
    const float Height = 68;

    /// <param name="withSettings">Adds the way into the settings, for a screen that has no other.</param>
    /// <param name="withShop">Off for a bar inside the shop, whose counters should not open it again.</param>
    public static PlayerController Build(bool withSettings = false, bool withShop = true)
    {
        var bar = Box(ScreenWidth, TopBarHeight).Named("CurrencyBar").Pinned(Side.Top).Add<PlayerController>();
        var width = withSettings ? 270 : 306;
        var coins = Counter("coin", width, out bar.lblMoney, withShop ? bar.ExchangeAction : null).Named("Coins");
        var gems = Counter("gem", width, out bar.lblGem, withShop ? bar.AddMoneyAction : null).Named("Gems");
        var stamina = Stamina(bar, width);
        var settings = withSettings ? Buttons.Of(Icon("settings", 88), bar.ShowPopupSetting).Named("Settings") : null;

        // On a canvas of their own, so that they fly over the popup they come from.
        var flights = Overlay(
            bar.goldAnim = FlyingIcon("coin", coins),
            bar.diamondAnim = FlyingIcon("gem", gems),
            bar.staminaAnim = FlyingIcon("stamina", stamina));
        flights.Add(new Canvas { Order = CanvasOrder.Alerts + 1 });
        return bar.With(
            Plate("ui/topbar", ScreenWidth, TopBarHeight - 6).Pinned(Side.Top),
            Row(withSettings ? 38 : 50, coins, gems, stamina, settings).At(6, 9),
            flights);
    }

    static Node Counter(string icon, float width, out Label amount, Action? openShop)
    {
        var counter = Box(width, 88, Widgets.Counter(icon, out amount, width));
        if (openShop == null)
        {
            return counter;
        }

        amount.Sized(width - 140, amount.Node.Height).At(4, 0);
        return Buttons.Of(counter.With(Icon("plus", 60).Pinned(Side.Right, 4)), openShop);
    }

    static Node Stamina(PlayerController bar, float width)
    {
        bar.sliderStamina = Widgets.Bar(Tone.Blue, width, Height);
        bar.lblstamina = bar.sliderStamina.Caption.Sized(width - 100, Height).At(22, 0);
        var countdown = Box(150, 44, bar.lblTimeCounter = Texts.Value(130, Texts.SmallSize)).On(Surface.Pill);
        return Box(width, 88,
            bar.sliderStamina,
            Icon("stamina", 84).Named("Icon").Pinned(Side.Left, -14),
            countdown.Named("StaminaCountdown").At(22, -50).Hidden()).Named("Stamina");
    }

    static IdleNumbKMAnim FlyingIcon(string icon, Node counter) => Icon(icon, 84).Named("Flying " + icon).Hidden().Node.Add(
        new IdleNumbKMAnim
        {
            desObj = counter.Descendants().First(node => node.Name == "Icon"),
            anim_fx = new Template("Landing", () => TouchEffectsLayout.Spreading("ui/touch_sparkles", 190)),
        });
}
