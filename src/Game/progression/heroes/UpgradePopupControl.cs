namespace PellamGame;

/// <summary>Captions the upgrade popup's back button and its two tabs.</summary>
public sealed class UpgradePopupControl : Component
{
    public Label? langBack, langHeroes, langCastle;

    protected override void OnEnable()
    {
        langBack?.Key = "back";
        langHeroes?.SayInCapitals("heroes");
        langCastle?.SayInCapitals("castle");
    }
}
