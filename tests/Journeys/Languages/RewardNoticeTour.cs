/*
 * Opens each offer or notice, reads it and clears it away before the next, since they share the
 * home screen. Most are reached by clicks; the level-up notice and the subscription detail are
 * opened by direct calls.
 */
using Tests.Journeys.Store;

namespace Tests.Journeys.Languages;

/// <summary>The offers and notices that open over the home screen.</summary>
public sealed class RewardNoticeTour : Tour
{
    protected override void Walk(Journey game)
    {
        Read(game.GoHome().OpenShop().Click("ShopTab_black_market").Wait(1).Click("MarketCell > Details"), "market-offer");
        // Opening the shop left the Fight tab, which has to be open again for the home screen's
        // openers that follow.
        Close(game).OpenTab(GameTabbar.Tabbar.Fight);
        Visit(game, "SaleBadge", "sale-pack");
        Read(game.Click("Settings").Click("rate_game"), "rate");
        // Later dismisses only the rating popup; Close then shuts the settings under it.
        Close(game.Click("Later").WaitUntilGone("RatePopup"));
        Read(game.Click("StarRewards").Click("ClaimAll").WaitFor("collect_rewards"), "claimed-rewards");
        Close(game.Click("collect_rewards").WaitUntilGone("collect_rewards"));
        Notice(game, "player-level-up", new FeatureUnlockModel { featureType = FeatureType.LevelUp, value1 = Saves.Player.level + 1 });
        MainController.GetInstance().ShowPopupDetailSubscribe();
        Read(game.WaitFor("SubscriptionDetail"), "subscription-detail");
    }

    // The notice of the levels and features that a win brought, whose battle would take long here.
    void Notice(Journey game, string screen, FeatureUnlockModel notice)
    {
        var popup = PopupManager.Open<PopupSystemUnlockFeature>().Require<PopupLevelUpUI>();
        popup.ShowReward([notice]);
        // The close button is not there from the start, so the wait covers the reward's showing
        // and lets the click below land.
        Read(game.WaitUntil(() => popup.btnClose.Node.ActiveSelf, 15), screen);
        game.Click(popup.btnClose).WaitUntilGone(nameof(PopupLevelUpUI));
    }
}
