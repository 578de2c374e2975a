/*
 * Pairs popup types with the functions that build their node trees, in one static table. The
 * static initialiser only stores delegates, so a layout runs when a caller invokes Build on its
 * entry. Entries made by Of run a layout, flag its PopupController and add the marker component,
 * which tells the result from another popup with the same layout. Entries made by Sample pass a
 * button builder to SamplePopupLayout.Build, which creates the popup component itself.
 */
namespace PellamGame;

/// <summary>How the popup of one type is made.</summary>
public sealed record PopupTemplate(Type Type, Func<Node> Build);

/// <summary>The registry's templates: each marker type with the layout that it stands for.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// Some entries need a lambda because a method group would not fit Func&lt;Node&gt;:
    /// ClaimListLayout.Build, for one, returns its component, which the lambda converts to a Node.
    /// Types may share a layout, as PopupSystemEvoHero and PopupSystemEvoAlly do.
    /// </summary>
    public static readonly PopupTemplate[] All =
    [
        Of<PopupSystemsHomeFight>(FightTabLayout.Build),
        Of<PopupSystemOpenTreasuare>(() => BoxStageLayout.OpeningPopup()),
        Of<PopupSystemLuckySpin>(LuckySpinLayout.Lucky),
        Of<PopupSystemLuckySpinGold>(LuckySpinLayout.Golden),
        Of<PopupSystemMarketOffer>(BlackMarketLayout.Detail),
        Of<PopupSystemPlay>(() => StagePopupLayout.Build()),
        Of<PopupSystemPlayBoss>(() => StagePopupLayout.Boss()),
        Of<PopupSystemClaimListItem>(() => ClaimListLayout.Build()),
        Of<PopupSystemUnlockFeature>(() => LevelUpLayout.Build()),
        Of<PopupSystemsHomeHeroes>(HeroesTabLayout.Build),
        Of<PopupSystemTabCastle>(CastleTabLayout.Build),
        Of<PopupSystemTalent>(TalentTabLayout.Build),
        Of<PopupSystemTalentDetail>(TalentPopupLayout.Detail),
        Of<PopupSystemNewTalent>(TalentPopupLayout.DrawPanel),
        Of<PopupSystemSpellDetail>(SpellBookLayout.Detail),
        Of<PopupSystemEvoHero>(StarUpLayout.Build),
        Of<PopupSystemEvoAlly>(StarUpLayout.Build),
        Of<PopupSystemGift7Day>(GiftLayout.Build),
        Of<PopupSystemStarBattlePass>(BattlePassLayout.Build),
        Of<PopupSystemBattlePass>(BattlePassLayout.Build),
        Of<PopupSystemProfile>(ProfileLayout.Build),
        Of<PopupSystemTopUser>(LeaderboardLayout.Build),
        Of<PopupSystemRateGame>(RateGameLayout.Build),
        Of<PopupSystemSettings>(SettingsLayout.Build),
        Of<PopupSystemsHomeShop>(ShopLayout.Build),
        Of<PopupSystemExchangeGem>(ExchangeLayout.Build),
        Of<PopupSystemChangeGem>(ExchangeLayout.Build),
        Of<PopupSystemMoney>(AddMoneyLayout.Build),
        Of<PopupSystemStarterPack>(PackLayout.StarterPopup),
        Of<PopupSystemPackSpecial>(PackLayout.WindowPopup),
        Of<PopupSystemAlliesPack>(AlliesPackLayout.Build),
        Of<PopupSystemSubscription>(SubscriptionLayout.Offer),
        Of<PopupSystemDetailSub>(SubscriptionLayout.Detail),
        Of<PopupSystemTabCraft>(CraftTabLayout.Build),
        Of<PopupSystemNFTItemDetail>(WeaponPopupLayout.Weapon),
        Of<PopupSystemItemPartDetail>(WeaponPopupLayout.Part),
        Of<PopupSystemModuleSkill>(WeaponPopupLayout.Module),
        Sample<ConfirmPopup>(SamplePopupLayout.Confirm),
        Sample<ExamplePopup>(SamplePopupLayout.Message),
        Sample<InfoPopup>(SamplePopupLayout.Message),
        Sample<Loader>(SamplePopupLayout.Message),
        Sample<LosePopup>(SamplePopupLayout.Message),
        Sample<QuestionPopup>(SamplePopupLayout.Question),
        Sample<TemplatePopup>(SamplePopupLayout.Message),
        Sample<WinPopup>(SamplePopupLayout.Message),
    ];

    /// <summary>Every opening makes a new copy, so closing destroys it.</summary>
    static PopupTemplate Of<TMarker>(Func<Node> layout) where TMarker : BasePopup, new() => new(typeof(TMarker), () =>
    {
        var popup = layout();
        // Skipped when the layout carries no PopupController; the marker is added either way.
        popup.Get<PopupController>()?._destroy = true;
        return popup.Add<TMarker>();
    });

    /// <summary>
    /// Adds no marker and leaves _destroy alone: T is itself the popup component, and
    /// SamplePopupLayout.Build creates it.
    /// </summary>
    static PopupTemplate Sample<T>(Func<T, Node> window) where T : SamplePopup<T>, new() =>
        new(typeof(T), () => SamplePopupLayout.Build(window));
}
