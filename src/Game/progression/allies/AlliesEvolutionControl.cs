/*
 * Lets the player pick an ally to evolve and fill the material slots with others of its kind, and
 * shows the resulting chance. SelectHero sets the target, empties the slots and lists the
 * candidates; each later change to a slot goes through UpgradeRateEvo, which recomputes
 * totalPecent and the evolve button. After an attempt ResetMainHero returns the screen to its
 * state without a target. AlliesChanged tells other screens to read the roster again.
 */
using System.Globalization;

namespace PellamGame;

/// <summary>Ally evolution: a try for one more star that uses up other allies of the same kind.</summary>
public sealed partial class AlliesEvolutionControl : BaseGameController
{
    const float Certain = 100, Likely = 80, Unlikely = 40;
    const float SecondsPerNewCell = 0.15f;
    const string NoPrice = "--", NoChance = "--|--";

    /// <summary>The percent that a material adds, by how many stars it lacks of the star tried for.</summary>
    static readonly float[] ChanceByStarsShort = [100, 50, 20, 10, 4];

    static readonly Color EvenChanceColor = new(1, 0.64705884f, 0);

    public static AlliesEvolutionControl? _instance;

    public Node _listAllies = null!, _listAlliesMat = null!;
    public Template alliesCell = null!, materialCell = null!;
    public HeroCellTabCastleUI heroUpgradate = null!;
    public MaterialSlot[] materials = [];
    public Node heroEvoNothing = null!, coinsEvoObj = null!, gemEvoObj = null!;
    public Label lblHeroName = null!, lblSuccessRate = null!, lblAlert = null!, lblCoinsEvo = null!, lblGemEvo = null!;
    public Image imgProgress = null!;
    public Button btnEvolve = null!;

    readonly List<HeroCellTabCastleUI> listAlliesCell = [], listAlliesCellMat = [];
    CharacterModel? target;
    Routine? listing;
    /// <summary>
    /// From 0 to 100. UpgradeRateEvo alone writes it, so call that after a change to the target, a
    /// slot or pecentAdd.
    /// </summary>
    float totalPecent;

    /// <summary>Raised when an attempt or a purchase has changed the player's allies.</summary>
    public event Action? AlliesChanged;

    public static AlliesEvolutionControl? GetInstance() => OrNull(_instance);

    public void SelectHero(HeroCellTabCastleUI cellSelect)
    {
        // Picking the current target again is ignored, which keeps the materials already placed.
        if (cellSelect.curHero is not { } ally || ally == target)
        {
            return;
        }

        // At the last star only the name label changes; an earlier target and its materials stay.
        if (ally.NextStar() is not { } star)
        {
            lblHeroName.Key = "evolution_max";
            MainController.GetInstance().ShowAlert("", lblHeroName.Text);
            return;
        }

        target = ally;
        heroUpgradate.SetActive(true);
        // The preview gets a copy with one more star, so the player's own ally is not altered
        // before an attempt succeeds.
        heroUpgradate.SetHeroData(ally.WithStars(ally.evolutionLevel + 1));
        heroEvoNothing.SetActive(false);
        lblHeroName.Key = ally.name;
        HeroDisplay.ShowPrice(coinsEvoObj, star.goldEvolution);
        HeroDisplay.ShowPrice(gemEvoObj, star.gemEvolution);
        // GetPecentEvo compares stars and not kinds, so a material left from the former target
        // would still count.
        Array.ForEach(materials, slot => slot.Hold(null));
        GetListHeroMat();
        UpgradeRateEvo();
    }

    public void SelectHeroMat(HeroCellTabCastleUI cellSelect)
    {
        // One ally may fill one slot only, or it would add its percent twice.
        if (!Array.Exists(materials, slot => slot.Ally == cellSelect.curHero))
        {
            // With no free slot, Find gives null and the pick has no effect.
            Array.Find(materials, slot => slot.Ally == null)?.Hold(cellSelect.curHero);
            UpgradeRateEvo();
        }
    }

    public void ResetHeroMat(MaterialSlot slot)
    {
        slot.Hold(null);
        UpgradeRateEvo();
    }

    /// <summary>
    /// For a target at 3 stars trying for 4, a material at 4 stars lacks none and adds 100, one at
    /// 3 adds 50, and one at 1 lacks three and adds 10. Max treats a material above the star tried
    /// for as lacking none, and one that lacks five or more falls outside the table and adds 0.
    /// </summary>
    public float GetPecentEvo(CharacterModel? matHeroModel) => matHeroModel == null || target == null
        ? 0
        : ChanceByStarsShort.ElementAtOrDefault(Math.Max(target.evolutionLevel + 1 - matHeroModel.evolutionLevel, 0));

    public void UpgradeRateEvo()
    {
        // Materials worth 50 and 20 with the video's 10 make 80, shown as "80%" with the bar at
        // 0.8. Both colour limits are exclusive, so exactly 80 is still orange and exactly 40
        // still bad.
        totalPecent = Math.Min(materials.Sum(slot => GetPecentEvo(slot.Ally)) + pecentAdd, Certain);
        lblSuccessRate.Text = totalPecent.ToString("0.##", CultureInfo.InvariantCulture) + "%";
        lblSuccessRate.Color = totalPecent > Likely ? Palette.Good : totalPecent > Unlikely ? EvenChanceColor : Palette.Bad;
        imgProgress.Fill = totalPecent / Certain;
        btnEvolve.Interactable = IsReady;
    }

    public void BuyMoreAllies() => MainController.GetInstance().showPopupAlliesPack();

    public void ReloadListAlliesFromBuyNew()
    {
        // The target and the filled slots are kept, so a purchase in the middle of a choice only
        // adds candidates.
        RestartListing();
        GetListHeroMat();
        AlliesChanged?.Invoke();
    }

    /// <summary>Lists the allies on the wall first, then by kind. New cells arrive one after another.</summary>
    public IEnumerator ReloadListAllies()
    {
        var allies = Roster.Allies().OrderByDescending(ally => ally.equip).ThenByDescending(ally => ally.charID).ToList();
        // With 5 cells and 8 allies the passes show 6, 7 and 8. When no cell has to be added, Min
        // makes it a single pass over the whole list, which also covers an empty roster.
        for (var count = Math.Min(listAlliesCell.Count + 1, allies.Count); count <= allies.Count; count++)
        {
            FillCells(listAlliesCell, allies[..count], alliesCell, _listAllies);
            yield return Wait.Seconds(SecondsPerNewCell);
        }
    }

    protected override void OnStart()
    {
        _instance = this;
        ResetMainHero();
        RestartListing();
        GameDataManager.GetInstance()._defauftTabIndex = (int)GameTabbar.Tabbar.Heroes;
        btnAds.Interactable = MPHelper.checkInternetAvail();
        video = new PellamRewardedAds(() => After(VideoBonusDelay, EndVideoAds));
        AdsManager.Service.RewardedVideo += LogVideoClick;
    }

    protected override void OnDestroy()
    {
        video?.DestroyAds();
        // The ad service outlives this screen and would otherwise go on calling it.
        AdsManager.Service.RewardedVideo -= LogVideoClick;
    }

    /// <summary>
    /// Roster adds ids to this list for new allies; hiding the screen counts them as seen.
    /// </summary>
    protected override void OnDisable() => GameDataManager.GetInstance().listNewAlliesID.Clear();

    static void FillCells(List<HeroCellTabCastleUI> cells, List<CharacterModel> allies, Template template, Node parent) =>
        Cells.Fill(cells, allies, () => template.Create<HeroCellTabCastleUI>(parent),
            (cell, ally) => cell.SetHeroData(ally));

    void RestartListing()
    {
        // An earlier run still holds its old list and would put used-up allies back into the same
        // cells.
        listing?.Stop();
        listing = StartRoutine(ReloadListAllies());
    }

    void GetListHeroMat()
    {
        // Without a target the comparison with null is false for each ally, so the list is empty
        // and target.index is not reached. Allies of one kind share charID, so the index is what
        // tells the target from its candidates.
        var candidates = Roster.Allies().FindAll(ally => ally.charID == target?.charID && ally.index != target.index && !ally.equip);
        FillCells(listAlliesCellMat, candidates, materialCell, _listAlliesMat);
        var (chosen, none) = (target != null, candidates.Count == 0);
        // The text depends on the two captured values, so it follows a new target only when this
        // method runs again.
        lblAlert.Compose(() => !chosen ? Translation.Get("allies_select_alert") : none ? Translation.Get("No hero avaiable") : "");
    }

    void ResetMainHero()
    {
        // Cleared first, because the candidate list and the chance below are both worked out from
        // it.
        target = null;
        heroUpgradate.SetActive(false);
        heroEvoNothing.SetActive(true);
        // ShowPrice hides a tag whose price is zero, so both are brought back to carry the dashes.
        coinsEvoObj.SetActive(true);
        gemEvoObj.SetActive(true);
        (lblCoinsEvo.Text, lblGemEvo.Text, lblHeroName.Text) = (NoPrice, NoPrice, "");
        Array.ForEach(materials, slot => slot.Hold(null));
        GetListHeroMat();
        // Turns the evolve button off as the slots are empty. It also writes a percentage, which
        // the dashes must then replace.
        UpgradeRateEvo();
        (lblSuccessRate.Text, lblSuccessRate.Color) = (NoChance, Color.White);
    }
}
