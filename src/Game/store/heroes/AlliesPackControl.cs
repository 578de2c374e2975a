namespace PellamGame;

/// <summary>The ally-pack popup: it brings a bought ally into the keep and presents them.</summary>
public sealed class AlliesPackControl : Component
{
    const float RewardCardDelay = 2;

    public PackAlliesUI[] cards = [];
    public PopupCraftReward popupAlliesClaim = null!;

    /// <summary>Stands in for the cards when none is left.</summary>
    public Node soldOut = null!;

    /// <summary>The ally just bought.</summary>
    public int heroUnlock;

    public static AlliesPackControl? GetInstance() => SingletonClass<AlliesPackControl>.Instance;

    public void BuyAllies(int heroUnlock)
    {
        this.heroUnlock = heroUnlock;
        var ally = new BonusItems { bonusItemTypes = BonusItemType.AllyHero, itemID = heroUnlock, numbItems = 1 };
        GameItemManager.GetInstance().ClaimBonusItem(ally, show: false);
        After(RewardCardDelay, ReloadAllies);
    }

    public void ReloadAllies()
    {
        popupAlliesClaim.ShowAlliesHero(GameDataManager.GetInstance().GetAlliesHeroWithID(heroUnlock)!, show: true);
        StoreScreens.ReloadEvolutionAllies();
    }

    protected override void OnLateUpdate() => soldOut.SetActive(!Array.Exists(cards, static card => card.Node.ActiveSelf));
}
