/*
 * Keeps the slots on screen in step with the stored line-up. OnStart writes the unlock levels and
 * loads every slot; after that, a tap in a hero list goes through Toggle, which changes the LineUp
 * and then redraws from it. Show is the way from a LineUp to its group of views, while the
 * selected hero's view is filled directly.
 */
namespace PellamGame.UI;

/// <summary>The line-up screen: five main heroes and four allies, in slots that open with the player's level.</summary>
public sealed class TeamLineUpUI : Component
{
    public HeroSlotLineUpUI mainHero = null!;
    public HeroSlotLineUpUI mainHero1 = null!, mainHero2 = null!, mainHero3 = null!, mainHero4 = null!, mainHero5 = null!;
    public HeroSlotLineUpUI leftHero1 = null!, rightHero1 = null!, leftHero2 = null!, rightHero2 = null!;
    public Label[] lblLevelMainHeroUnlock = [], lblLevelUnlock = [];
    public Label lblCP = null!;

    /// <summary>Of everyone in a slot; the selected main hero's own view does not count.</summary>
    public double totalCP => MainViews.Concat(AllyViews).Sum(view => (double)(view.curHero?.GetCombatPower() ?? 0));

    static GameDataManager Hub => GameDataManager.GetInstance();

    static int OpenMainSlots => LineUp.OpenSlots(Hub.mainHeroSlotLevel, Hub.playerData._playerdata.level);

    static int OpenAllySlots => LineUp.OpenSlots(Hub.alliesSlotLevel, Hub.playerData._playerdata.level);

    HeroSlotLineUpUI[] MainViews => [mainHero1, mainHero2, mainHero3, mainHero4, mainHero5];

    /// <summary>
    /// Left and right by turns, which is the order of the slot numbers 1 to 4 given by the layout.
    /// </summary>
    HeroSlotLineUpUI[] AllyViews => [leftHero1, rightHero1, leftHero2, rightHero2];

    public void LoadHeroSlotOnCastle()
    {
        mainHero.SetHeroData(Hub.GetMainHero(), false);
        Show(LineUp.Allies, AllyViews, OpenAllySlots);
        LoadListMainHero();
        ReloadCP();
    }

    public void LoadListMainHero()
    {
        // Comes before Show, so that the reset cannot wipe a mark set while the slots load.
        Hub.playerData.listMainCharacter.listCharacters.ForEach(hero => hero.equip = false);
        Show(LineUp.MainHeroes, MainViews, OpenMainSlots);
    }

    /// <summary>
    /// Rounds the sum and not its parts: 10.4 and 10.4 give 21.
    /// </summary>
    public void ReloadCP() => lblCP.Text = MPHelper.FormatNumber(Math.Round(totalCP));

    public void LineUpMainHero(HeroCellTabCastleUI cell) => Toggle(cell, LineUp.MainHeroes, MainViews, OpenMainSlots);

    public void LineUpAllies(HeroCellTabCastleUI cell) => Toggle(cell, LineUp.Allies, AllyViews, OpenAllySlots);

    protected override void OnStart()
    {
        LineUp.ShowThresholds(lblLevelMainHeroUnlock, Hub.mainHeroSlotLevel);
        LineUp.ShowThresholds(lblLevelUnlock, Hub.alliesSlotLevel);
        LoadHeroSlotOnCastle();
    }

    /// <summary>
    /// The second argument locks the slot: with 3 open, slots 4 and 5 are locked.
    /// </summary>
    static void Show(LineUp slots, HeroSlotLineUpUI[] views, int openSlots) =>
        Array.ForEach(views, view => view.SetHeroData(slots.Load(view.slotID), view.slotID > openSlots));

    /// <summary>
    /// The order matters: the views are loaded from the changed line-up, and the power is summed
    /// from the heroes in those views, so it comes last. The cell must already hold a hero.
    /// </summary>
    void Toggle(HeroCellTabCastleUI cell, LineUp slots, HeroSlotLineUpUI[] views, int openSlots)
    {
        slots.Toggle(cell.curHero!, openSlots);
        Show(slots, views, openSlots);
        cell.ReloadEquip();
        ReloadCP();
    }
}
