namespace PellamGame.Character;

/// <summary>The portrait that follows the pointer while a hero is dragged.</summary>
public sealed class MoveHeroUI : Component
{
    public Image imgHero = null!;

    /// <summary>Both carry the pointer's world position.</summary>
    public event Action<Vector2>? onMoveHeroDelegate, endMoveHeroDelegate;

    public void PickUp(CharacterModel hero)
    {
        imgHero.Sprite = HeroDisplay.Portrait(hero);
        Node.Position = Input.Position;
        SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (Input.Held)
        {
            Node.Position = Input.Position;
            onMoveHeroDelegate?.Invoke(Input.Position);
        }
        else
        {
            SetActive(false);
            endMoveHeroDelegate?.Invoke(Input.Position);
        }
    }
}
