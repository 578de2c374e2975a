/*
 * Builds the reward popup and the recipe panel as node trees, with no behaviour of its own. In
 * both methods a widget is stored in a field of its component within the expression that places
 * it, so the component's code finds its references filled in once the tree stands.
 */
namespace PellamGame;

/// <summary>The reward card, and the panel of a recipe that is a reward.</summary>
public static class CraftRewardLayout
{
    static readonly string[] Stats = ["rate", "crit", "armor", "blood", "damage"];

    public static PopupCraftReward Build() => Popup.Custom<PopupCraftReward>(card =>
    {
        // Each stat name serves twice: as the key under which its sprite is kept and as the name
        // of its picture under icons, so a new stat needs an entry in Stats and a picture of that
        // name.
        card._statIcons = new SpriteDataByString(Stats.Select(stat => new SpriteSettingByString(stat, Art($"icons/{stat}"))));
        card._imgGlow = Picture("effects/rays", 640);
        card._imgItemBG = Picture("frames/rarity_0", 340).With(
            card._imgItemIcon = Picture(null, 260),
            card._alliesUI = new Node("Ally").At(0, -140).Add(new Rig { FitHeight = 290 }));
        var content = Column(14,
            Box(600, 500, card._imgGlow.Node.Spinning(), card._imgItemBG, Fx.Sparkle(Color.White, 5)),
            card._txtRarity = Texts.Value(600, 44),
            card._txtItemName = Texts.Title(null, 680).Named("Name"),
            card.statRow = Row(16, card._imgStatIcon = Picture(null, 64), card._txtStatName = Texts.Snug().Colored(Palette.Muted),
                card._txtStatValue = Texts.Snug(46)).On(Surface.Inset, new Insets(40, 16)),
            Buttons.Confirm("claim", card.OnButtonClaimClicked).AsWayOut());
        return Popup.Window("reward_card", out _, content, null, 820);
    });

    public static RecipeDetailUI Recipe()
    {
        // The component has to exist before With is called, because the arguments fill its fields.
        var panel = Column(12).Named("RecipePanel").Node.Add<RecipeDetailUI>();
        return panel.With(
            panel.imgCenter = Picture("frames/rarity_0", 280).With(panel.imgItems = Picture(null, 220)),
            panel.lblItemName = Texts.Heading().Named("Name"),
            Row(30, panel._txtRarity = Texts.Snug(), panel.lblHeroType = Texts.Snug().Colored(Palette.Muted)),
            AlertLayout.Message(out panel.lblItemDes));
    }
}
