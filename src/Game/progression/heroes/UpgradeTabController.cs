namespace PellamGame;

/// <summary>The upgrade tab's hold on its tutorial steps.</summary>
public sealed class UpgradeTabController : BaseGameController
{
    public TutorialEquipHero? tutorialEquipHero;
    public Node? tutorialUpgradeCastle;

    public void ShowTutorialEquipHero() => tutorialEquipHero?.SetActive(true);
}
