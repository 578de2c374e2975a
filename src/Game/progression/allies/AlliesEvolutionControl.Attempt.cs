/*
 * Carries an attempt from the button to its result: EvolutionHeroAction checks and, below 100
 * percent, asks; EvolitionHero then checks again, takes the price, draws, stores the new star
 * count and removes the materials. The draw uses totalPecent as UpgradeRateEvo last computed it,
 * so the target and the slots must stay untouched until the result is stored. A rewarded video
 * adds its bonus through pecentAdd, which lasts until the next paid attempt.
 */
namespace PellamGame;

// The attempt itself, and the video that improves its chance.
public sealed partial class AlliesEvolutionControl
{
    const float VideoBonus = 10;
    const float VideoBonusDelay = 0.5f;
    const float FailureEffectSeconds = 2, SuccessEffectSeconds = 5;

    public Button btnAds = null!;
    public Node evoSuccessParticle = null!, evoLoseParticle = null!;
    public PopupConfirmController alertPercent = null!;

    PellamRewardedAds? video;
    float pecentAdd;

    /// <summary>
    /// The video bonus alone lifts totalPecent to 10, so a held material is asked for separately.
    /// </summary>
    bool IsReady => totalPecent > 0 && Array.Exists(materials, slot => slot.Ally != null);

    /// <summary>Asks first, unless success is certain.</summary>
    public void EvolutionHeroAction()
    {
        if (!CanAttempt(out _, out _))
        {
            return;
        }

        UpgradeFeedback.RefreshCurrencyBar();
        if (totalPecent >= Certain)
        {
            EvolitionHero();
            return;
        }

        alertPercent.Controller().ShowPopup();
        alertPercent.ShowPopupConfirm(Translation.Get("evolution"), Translation.Format("allies_evo_alert", totalPecent), null, null);
        alertPercent.SetYesAction(EvolitionHero);
    }

    /// <summary>The price and the materials are gone either way, and a failure costs a star as well.</summary>
    public void EvolitionHero()
    {
        // Checked again because the confirmation may be answered later, when the slots or the
        // balance could differ.
        if (!CanAttempt(out var ally, out var star))
        {
            return;
        }

        Pay(ally, star);
        btnAds.Interactable = MPHelper.checkInternetAvail();
        // Clearing the bonus does not touch this draw: totalPecent still includes it until
        // ResetMainHero recomputes the chance.
        pecentAdd = 0;

        // At 70 percent, a draw of 0.7 or less succeeds.
        var succeeded = Rng.Value <= totalPecent / Certain;
        // From 3 stars an attempt leads to 4 or 2; from 1 star a failure leaves 1.
        ally.evolutionLevel = succeeded ? ally.evolutionLevel + 1 : Math.Max(ally.evolutionLevel - 1, 1);
        Roster.SaveProgress(ally);
        // Must come before ResetMainHero, which empties the slots. OfType passes over the empty
        // ones.
        foreach (var material in materials.Select(slot => slot.Ally).OfType<CharacterModel>())
        {
            Roster.Dismiss(material);
        }

        ResetMainHero();
        RestartListing();
        Announce(succeeded);
        AlliesChanged?.Invoke();
    }

    public void ShowVideoAds() => video?.UserChoseToWatchAd();

    public void EndVideoAds()
    {
        // Set rather than added, so repeated videos would still give 10.
        pecentAdd = VideoBonus;
        btnAds.Interactable = false;
        UpgradeRateEvo();
    }

    public void HideParticle()
    {
        evoSuccessParticle.SetActive(false);
        evoLoseParticle.SetActive(false);
    }

    static void Pay(CharacterModel ally, EvolutionLevel star)
    {
        var profile = GameDataManager.GetInstance().playerData;
        var reports = FireBaseReportManager.GetInstance();
        profile._playerdata.DecreaseMoney(star.goldEvolution, CurrencyDestination.Castle);
        reports.SpendGold(CurrencySpendSource.EvoAllies, star.goldEvolution, ally.charID);
        profile._playerdata.DecreaseDiamond(star.gemEvolution, CurrencyDestination.Castle);
        reports.SpendCash(CurrencySpendSource.EvoAllies, star.gemEvolution);
        profile.SavePlayerData();
        UpgradeFeedback.RefreshCurrencyBar();
    }

    void LogVideoClick(RewardedVideoEvent happened)
    {
        if (happened == RewardedVideoEvent.Clicked)
        {
            Log.Info($"Rewarded video clicked: {btnAds.Node.Name}");
        }
    }

    /// <summary>
    /// The out values may be null and are only for use when the result is true. A held material
    /// implies a target with a next star, since SelectHero accepts no other, so IsReady has to be
    /// tested before star is read. Gems come before coins, and a shortage of gems ends the test, so
    /// one alert opens at most.
    /// </summary>
    bool CanAttempt(out CharacterModel ally, out EvolutionLevel star)
    {
        ally = target!;
        star = target?.NextStar()!;
        return IsReady && Afford.Gems(star.gemEvolution) && Afford.Coins(star.goldEvolution);
    }

    void Announce(bool succeeded)
    {
        HideParticle();
        (succeeded ? evoSuccessParticle : evoLoseParticle).SetActive(true);
        After(succeeded ? SuccessEffectSeconds : FailureEffectSeconds, HideParticle);
        MainController.GetInstance().ShowAlert("", Translation.Get(succeeded ? "evo_success" : "evo_fail"));
        if (succeeded)
        {
            UpgradeFeedback.PlayEvolutionSound();
        }
    }
}
