namespace PellamGame;

/// <summary>Lets a cell be pulled up out of a list that scrolls sideways. It sits on the cells' parent.</summary>
public sealed class HeroDragSource(Action<CharacterModel> pickUp) : Component, IDragListener
{
    /// <summary>The slots lie just above the list, so the way to a far one is shallow.</summary>
    const float LeastSlope = 0.3f;

    CharacterModel? pressedHero;

    bool Scrolls => Node.Width > Node.GetInParent<ScrollView>()!.Node.Width;

    public bool WantsDrag(Vector2 travelled)
    {
        pressedHero = PointerRouter.ListenerAt(Input.Position - travelled)?.Get<HeroCellTabCastleUI>()?.curHero;
        return pressedHero != null && (!Scrolls || travelled.Y > Math.Abs(travelled.X) * LeastSlope);
    }

    public void OnDragStart() => pickUp(pressedHero!);

    public bool OnWheel(float notches) => false;
}
