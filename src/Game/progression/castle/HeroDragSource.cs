namespace PellamGame;

/// <summary>Lets a cell be pulled up out of a list that scrolls sideways. It sits on the cells' parent.</summary>
public sealed class HeroDragSource(Action<CharacterModel> pickUp) : Component, IDragListener
{
    CharacterModel? pressedHero;

    public bool WantsDrag(Vector2 travelled)
    {
        pressedHero = PointerRouter.ListenerAt(Input.Position - travelled)?.Get<HeroCellTabCastleUI>()?.curHero;
        return pressedHero != null && travelled.Y > Math.Abs(travelled.X) / 2;
    }

    public void OnDragStart() => pickUp(pressedHero!);

    public bool OnWheel(float notches) => false;
}
