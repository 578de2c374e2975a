namespace PellamEngine;

// Where a node is. Y points up and angles are degrees anticlockwise. Local values are in the parent's units (canvas pixels
// under a canvas); world values are in world units everywhere, so the field and the interface can exchange them.
public sealed partial class Node
{
    Vector2 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    Matrix3x2 worldMatrix;
    bool moved = true;

    /// <summary>The offset of this node's pivot from its <see cref="Anchor"/>.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    /// <summary>Depth on the field, added to the parent's: smaller draws in front.</summary>
    public float LocalZ { get; set; }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent ? parent.ToLocal(value) - AnchorPoint : value;
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            LocalScale = inherited.X == 0 || inherited.Y == 0 ? localScale : value / inherited;
        }
    }

    /// <summary>The world direction of the node's own y axis; setting it turns the node.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Rotation);
        set => Rotation = value.Angle() - 90;
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (moved)
            {
                moved = false;
                var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(localRotation));
                var at = localPosition + AnchorPoint;
                var local = new Matrix3x2(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, at.X, at.Y);
                worldMatrix = Parent is { } parent ? local * parent.WorldMatrix : local;
            }

            return worldMatrix;
        }
    }

    public void SetScale(float uniform) => LocalScale = new Vector2(uniform);

    /// <summary>Turns the node about the x and y axes, which a flat picture shows as a squeeze, and past 90° as a flip.</summary>
    public void SetTilt(float aboutX, float aboutY, float scale = 1) =>
        LocalScale = scale * new Vector2(MathF.Cos(float.DegreesToRadians(aboutY)), MathF.Cos(float.DegreesToRadians(aboutX)));

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's units; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Moved()
    {
        // A stale node has only stale descendants, since reading a matrix refreshes every ancestor's.
        if (moved)
        {
            return;
        }

        moved = true;
        foreach (var child in children)
        {
            child.Moved();
        }
    }

    void CopyPoseTo(Node copy) =>
        (copy.localPosition, copy.localScale, copy.localRotation, copy.LocalZ) = (localPosition, localScale, localRotation, LocalZ);
}
