namespace PellamGame;

/// <summary>One of the castle's four places for an ally.</summary>
public class AlliesHeroIngame : Component
{
    public void SetAlliesHero(CharacterModel hero)
    {
        // TODO(heroes): build the ally's figure and bind it.
    }
}
