namespace PellamGame;

/// <summary>The developer's editor for the hero that a panel shows.</summary>
public sealed class HeroDebugInfo : Component
{
    public CharacterModel? curHero;

    // TODO(tutorial): the editor itself.
    public void SetHeroData(CharacterModel hero) => curHero = hero;
}
