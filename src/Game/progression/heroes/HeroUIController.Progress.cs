/*
 * Turns the shown hero's level and star into the upgrade controls, and holds the actions that make
 * it the main hero or start its star-up. ShowProgress is part of the panel's full redraw, so each
 * redraw binds the level-up controls again, with this panel as the one they reload. The main hero
 * is stored only as a charID in the player data, and the use button is worked out from it.
 */
namespace PellamGame;

// Levelling, stars and the choice of the main hero.
public sealed partial class HeroUIController
{
    public UpgradeHeroController? upgradeHeroController;
    public Label? lblUpgradeTitle;
    public Node? listBtnUpgrade, btnLevelUp, btnEvolution, goldEvolution, gemEvolution, evolutionParticle;
    public Button? _btnUseState, btnEquip;

    public void UpdateButtonUseState()
    {
        var inUse = curHero?.charID == Profile._playerdata.mainHero;
        _btnUseState?.Caption.Key = inUse ? "Using" : "Use";
        _btnUseState?.Interactable = !inUse;
    }

    public void UsedHeroAction()
    {
        if (curHero != null)
        {
            Profile._playerdata.mainHero = curHero.charID;
            Profile.SavePlayerData();
            // Goes through the list so that the other panels registered there work out their
            // button again as well.
            OrNull(ListHeroesController.Instance)?.UpdateHeroUIStates();
        }
    }

    public void EvolutionHero()
    {
        if (curHero is { isSupport: true })
        {
            EvolutionAllies();
        }
        else if (curHero != null)
        {
            OrNull(GamePopupController.instance)?.ShowPopupEvolutionHero(curHero, this);
        }
    }

    public void EvolutionAllies() => PopupManager.Open<PopupSystemEvoAlly>().Require<EvolutionHeroUI>().SetHeroData(curHero!, this);

    public void EvolutionSuccess() => UpgradeFeedback.PlayEffect(evolutionParticle);

    void ShowProgress(CharacterModel hero)
    {
        var canLevel = hero.level < hero.Star().maxLevel;
        // A star is offered only at the level cap. With a cap of 20, level 19 leaves this null and
        // btnLevelUp shows; at level 20 NextStar decides, and if it gives null too, btnLevelUp
        // stays under the "max_level" title.
        var next = canLevel ? null : hero.NextStar();
        HeroDisplay.ShowStars(_evolutionStars, hero.evolutionLevel);
        listBtnUpgrade?.SetActive(hero.IsOwned());
        lblUpgradeTitle?.Key = canLevel ? "upgrade" : "max_level";
        btnLevelUp?.SetActive(next == null);
        btnEvolution?.SetActive(next != null);
        HeroDisplay.ShowPrice(goldEvolution, next?.goldEvolution ?? 0);
        HeroDisplay.ShowPrice(gemEvolution, next?.gemEvolution ?? 0);
        upgradeHeroController?.SetHeroData(hero, this);
        upgradeHeroController?.SetActive(canLevel);
        btnEquip?.Interactable = !hero.equip;
    }
}
