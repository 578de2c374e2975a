namespace PellamGame;

/// <summary>The tutorial step that upgrades a hero and a skill.</summary>
public sealed class TutorialEquipHero : Component
{
    // TODO(tutorial): the whole step.
    public void EquipHero() => SetActive(false);

    public void FinishUpgradeSkill() => SetActive(false);
}
