using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace PellamEngine;

/// <summary>A shape in the world: a core (a point, a line or a box, by its half size) grown by a radius.</summary>
internal struct Solid
{
    // Shapes this close count as touching, which also ends a sweep after a few steps.
    const float Skin = 1e-3f;
    const int MostSweepSteps = 16;

    static readonly DistanceProxy PointCore = new(new CircleShape(0, 0), 0);

    DistanceProxy core;
    Vector2 halfCore;
    float radius;
    float radians;
    Vector2 halfBounds;

    public Vector2 Centre { get; private set; }

    public readonly Rect Bounds => new(Centre - halfBounds, Centre + halfBounds);

    public static Solid Of(Vector2 centre, Vector2 halfCore = default, float radius = 0, float degrees = 0)
    {
        var solid = default(Solid);
        solid.Set(centre, halfCore, radius, degrees);
        return solid;
    }

    /// <summary>The half core and the radius of the capsule that fills a box, lying along its longer side.</summary>
    public static (Vector2 HalfCore, float Radius) Capsule(Vector2 size)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        return (size / 2 - new Vector2(radius), radius);
    }

    public void Set(Vector2 centre, Vector2 newHalfCore, float newRadius, float degrees)
    {
        if (newHalfCore == Vector2.Zero)
        {
            (core, degrees) = (PointCore, 0);
        }
        else if (newHalfCore != halfCore)
        {
            core = MakeCore(newHalfCore);
        }

        (Centre, halfCore, radius, radians) = (centre, newHalfCore, newRadius, float.DegreesToRadians(degrees));
        var turned = degrees == 0 ? halfCore : new Rect(-halfCore, halfCore).Transformed(Matrix3x2.CreateRotation(radians)).Max;
        halfBounds = turned + new Vector2(radius);
    }

    public readonly bool Touches(in Solid other) => Gap(other, Vector2.Zero, out _) <= Skin;

    /// <summary>The point itself when it lies inside.</summary>
    public readonly Vector2 ClosestPoint(Vector2 point)
    {
        var gap = Gap(Of(point), Vector2.Zero, out var towards);
        return gap <= 0 ? point : point - towards * gap;
    }

    /// <summary>
    /// The share of the way at which this first touched the other, having come here by <paramref name="travel"/> relative
    /// to it; null when it never did.
    /// </summary>
    public readonly float? FirstTouch(in Solid other, Vector2 travel)
    {
        var share = 0f;
        for (var step = 0; step < MostSweepSteps && share <= 1; step++)
        {
            var gap = Gap(other, travel * (share - 1), out var towards);
            if (gap <= Skin)
            {
                return share;
            }

            var closing = Vector2.Dot(travel, towards);
            if (closing <= 0)
            {
                return null;
            }

            share += gap / closing;
        }

        return Touches(other) ? 1 : null;
    }

    static DistanceProxy MakeCore(Vector2 half) => new(
        half.X < Skin || half.Y < Skin
            ? new EdgeShape(ToAether(-half), ToAether(half))
            : new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), 0),
        0);

    static AetherVector ToAether(Vector2 vector) => new(vector.X, vector.Y);

    readonly float Gap(in Solid other, Vector2 shift, out Vector2 towards)
    {
        var between = other.Centre - Centre - shift;
        if (radians == 0 && other.radians == 0)
        {
            // Most contacts are a crowd against the wall and the range; between upright cores each axis can be taken alone.
            var reach = halfCore + other.halfCore;
            between -= Vector2.Clamp(between, -reach, reach);
        }
        else
        {
            Distance.ComputeDistance(out var nearest, out _, new DistanceInput
            {
                ProxyA = core,
                ProxyB = other.core,
                TransformA = new Transform(AetherVector.Zero, radians),
                TransformB = new Transform(ToAether(between), other.radians),
            });
            between = new Vector2(nearest.PointB.X - nearest.PointA.X, nearest.PointB.Y - nearest.PointA.Y);
        }

        towards = between.Normalized();
        return between.Length() - radius - other.radius;
    }
}
