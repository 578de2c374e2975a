namespace PellamGame;

/// <summary>Stands a hero's skill object on a fixed point of the field, whichever slot the hero has.</summary>
public class FieldAnchor : Component
{
    public Vector2 point;

    protected override void OnEnable() => Node.Position = point;
}
