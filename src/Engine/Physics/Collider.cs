namespace PellamEngine;

/// <summary>
/// A trigger area that follows its node's position, turn and scale. Contacts are told to every component of its node,
/// and of its <see cref="Owner"/>. Switching it off ends its contacts silently; switching it on again finds them anew.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied]
    internal ColliderState Tracking;

    [NotCopied]
    Solid solid;

    /// <summary>The shape's centre in the node's units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A node, usually further up, that hears this collider's contacts too.</summary>
    public Node? Owner { get; set; }

    /// <summary>The upright box around it, in world units.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>The shape as <see cref="Measure"/> last found it.</summary>
    internal ref readonly Solid Solid => ref solid;

    public bool Contains(Vector2 world) => Measure().Touches(Solid.Of(world));

    /// <summary>The nearest point of the shape; a point inside is its own nearest.</summary>
    public Vector2 ClosestPoint(Vector2 world) => Measure().ClosestPoint(world);

    /// <summary>Says that this frame's move was a jump, which touches nothing on the way. Long jumps are noticed unasked.</summary>
    public void Teleported() => Tracking.LastCentre = null;

    internal ref readonly Solid Measure()
    {
        var matrix = Node.WorldMatrix;
        var across = new Vector2(matrix.M11, matrix.M12);
        var upright = matrix.M12 == 0 && matrix.M21 == 0;

        // Taken from the node, since lengths read from a turning matrix waver and would remake the shape every frame.
        var (halfCore, radius) = ShapeAt(Vector2.Abs(upright ? new Vector2(matrix.M11, matrix.M22) : Node.WorldScale));
        solid.Set(Vector2.Transform(Offset, matrix), halfCore, radius, upright ? 0 : across.Angle());
        return ref solid;
    }

    protected internal override void OnEnable() => Physics.Enter(this);

    protected internal override void OnDisable() => Tracking.Id = 0;

    private protected abstract (Vector2 HalfCore, float Radius) ShapeAt(Vector2 scale);
}

/// <summary>A circle; on an unevenly scaled node it takes the larger scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override (Vector2, float) ShapeAt(Vector2 scale) => (Vector2.Zero, Radius * Math.Max(scale.X, scale.Y));
}

/// <summary>A rectangle.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override (Vector2, float) ShapeAt(Vector2 scale) => (Size * scale / 2, 0);
}

/// <summary>A rectangle whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override (Vector2, float) ShapeAt(Vector2 scale) => Solid.Capsule(Size * scale);
}

/// <summary>What the contact search remembers of a collider.</summary>
internal struct ColliderState
{
    /// <summary>New at every enabling, so an old contact never matches a new life; 0 while off.</summary>
    public int Id;

    public bool Listed;
    public ColliderLayer? Layer;
    public int Proxy;
    public Vector2? LastCentre;

    /// <summary>The move since the last step.</summary>
    public Vector2 Travel;

    /// <summary>The box around that whole move.</summary>
    public Rect Swept;
}
