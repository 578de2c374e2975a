/*
 * Samples a curve through the positions of the child points and writes the samples into the node's
 * Line. UpdateLine gathers the points on its first call, then reads their positions and rebuilds
 * the curve if they differ from the last ones drawn. That comparison keeps calls cheap when
 * FollowTransform makes one on each update.
 */
namespace Zentrova.Base;

/// <summary>Marks a child node as a point of its parent's curved line.</summary>
public class CurvedLinePoint : Component;

/// <summary>Bends the node's <see cref="Line"/> through the <see cref="CurvedLinePoint"/>s below it.</summary>
public class CurvedLineRenderer : Component
{
    public Sprite? _normalTexture, _highlightTexture;
    public bool _highlight;
    public float lineSegmentSize = 0.15f;
    public float lineWidth = 0.1f;

    CurvedLinePoint[] linePoints = [];
    Vector2[] linePositions = [];
    Vector2[] linePositionsOld = [];
    bool _isInited;

    Line myLine => Node.Require<Line>();

    public void UpdateLine()
    {
        if (!_isInited)
        {
            // The points are gathered once, so children added after the first call are not part of
            // the curve.
            linePoints = [.. Node.GetAllInChildren<CurvedLinePoint>()];
            linePositions = new Vector2[linePoints.Length];
            linePositionsOld = new Vector2[linePoints.Length];
            SetLineState(_highlight);
        }
        GetPoints();
        SetPointsToLine();
        _isInited = true;
    }

    /// <summary>Lays the line the first time only.</summary>
    public void UpdateLine2()
    {
        if (!_isInited)
        {
            UpdateLine();
        }
    }

    public void SetLineState(bool highlight)
    {
        _highlight = highlight;
        myLine.Sprite = highlight ? _highlightTexture : _normalTexture;
    }

    public void GetPoints()
    {
        for (int i = 0; i < linePoints.Length; i++)
        {
            linePositions[i] = linePoints[i].Node.Position;
        }
    }

    /// <summary>Rebuilds the curve, unless no point has moved.</summary>
    public void SetPointsToLine()
    {
        if (linePositions.Length < 2 || linePositions.AsSpan().SequenceEqual(linePositionsOld))
        {
            return;
        }
        float length = 0;
        for (int i = 1; i < linePositions.Length; i++)
        {
            length += Vector2.Distance(linePositions[i - 1], linePositions[i]);
        }

        var line = myLine;
        // The division rounds down: a length of 1 at 0.15 gives 6 segments and so 7 points. The
        // minimum of 1 keeps the division by segments below valid when the points coincide.
        int segments = Math.Max((int)(length / lineSegmentSize), 1);
        line.Points.Clear();
        for (int i = 0; i <= segments; i++)
        {
            line.Points.Add(Curve.Through(linePositions, (float)i / segments));
        }
        line.Width = lineWidth;
        // Remembered only after a rebuild, so that the next call compares with what was drawn.
        linePositions.CopyTo(linePositionsOld, 0);
    }
}
