/*
 * Shows the campaign's star total and copies it into the star season's progress row, from which
 * the battle pass reads its points. ReloadBonusUI does both, at start and on each reload. The
 * prize fields are optional, so the same component serves with or without the preview.
 */
namespace PellamGame;

/// <summary>Shows the campaign's stars, and is what turns them into the star pass's points.</summary>
public sealed class BonusStarUI : Component
{
    const float RewardDelay = 2.5f;

    public Label lblNumbStar = null!;

    // Only the popup has the prize preview.
    public ItemBonusPackUI? itemBonusCoins;
    public ItemBonusPackUI? itemBonusGem;
    public Label? langPrize;
    public Node? prizeObj;

    public void ReloadBonusUI()
    {
        var stars = GameStageManager.GetInstance().GetTotalStar();
        lblNumbStar.Text = $"{stars}";
        var pass = EventDataManager.GetInstance();
        // The total replaces the points instead of adding to them, so repeated calls are harmless
        // and the points can also fall. The row is saved only when the number differs; without a
        // row only the label changes.
        if (pass.GetEventDataMode(EventDataManager.StarSeason) is { } row && row.eventPoint != stars)
        {
            row.eventPoint = stars;
            pass.SaveEventDataModel(row);
        }
    }

    public void ReloadStar()
    {
        ReloadBonusUI();
        // The home screen has a BonusStarUI of its own, which would otherwise keep the old total.
        OrNull(HomeController.instance?._bonusStar)?.ReloadBonusUI();
    }

    public void ClaimStarBonus() => MainController.GetInstance().showPopupStarBattlePass();

    /// <summary>Only a preview; the stars pay through the pass.</summary>
    public void LoadListPrize()
    {
        var taken = GameDataManager.GetInstance().playerData._playerdata.starBonus;
        prizeObj?.SetActive(true);
        // With starBonus at 0 the preview shows 2000 coins and 20 gems, at 1 it shows 30,000 and
        // 10, and at 2 it shows 40,000 and 20.
        itemBonusCoins?.SetBonusCoins(taken == 0 ? 2000 : taken * 10_000 + 20_000);
        itemBonusGem?.SetBonusGem(taken == 0 ? 20 : taken * 10);
    }

    public IEnumerator ShowPopupHeroClaimClaim(CharacterModel hero)
    {
        yield return Wait.Seconds(RewardDelay);
        GamePopupController.instance?.ShowPopupAlliesReward(hero, true);
    }

    public IEnumerator ShowPopupItemClaim(ItemModel item)
    {
        yield return Wait.Seconds(RewardDelay);
        GamePopupController.instance?.ShowPopupCraftReward(item, true);
    }

    public void ClosePopup() => GamePopupController.instance?.ClosePopup();

    protected override void OnEnable() => langPrize?.SayInCapitals("prize");

    protected override void OnStart() => ReloadBonusUI();
}
