/*
 * Builds the level-up popup and hands its label, close button, reward table and one reward cell to
 * PopupLevelUpUI, which animates them once ShowReward is called.
 */
namespace PellamGame;

/// <summary>The level-up popup.</summary>
public static class LevelUpLayout
{
    public static PopupLevelUpUI Build() => Popup.Custom<PopupLevelUpUI>(popup =>
    {
        var cell = RewardCellLayout.Build(150, named: true).Hidden();
        // One hidden cell is enough, because ShowCell clones element 0 when a level has more
        // rewards than cells; the list must not be empty.
        popup.listFreeItem = [cell];
        popup.levelUpAssetData = LevelUpAssetData.Load();
        return Overlay(
            ResultLayout.Panel("level_up_title", "ui/ribbon", 900,
                ResultLayout.Sunburst(620).At(0, 170),
                Picture("ui/medallion", 300).With(popup.lblLevel = Texts.Value(210, 130).Named("NewLevel")).At(0, 180),
                Box(Popup.InnerWidth, 310, Row(14, cell).At(0, -24), Widgets.Plaque("rewards", 440).Pinned(Side.Top, 0, 38))
                    .On(Surface.Inset).Pinned(Side.Bottom, 0, 60)).At(0, 80),
            popup.btnClose = Buttons.Confirm("close", popup.Closer(), 420).AsWayOut().At(0, -480));
    });
}
