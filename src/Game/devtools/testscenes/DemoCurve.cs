/*
 * On start, takes the nodes' positions as control points and samples a curve through them, once,
 * into a Line on a new child node.
 */
namespace Zentrova.Base;

/// <summary>Draws one curve through some nodes.</summary>
public sealed class DemoCurve : Component
{
    const float WidthPixels = 2;

    public Node[] _rectPoints = [];
    public int segments = 25;
    public Sprite? lineTex;

    protected override void OnStart()
    {
        var controls = Array.ConvertAll(_rectPoints, point => point.Position);
        var line = new Node("Curve").Under(Node).Add(new Line { Sprite = lineTex, Width = WidthPixels / Camera.PixelsPerUnit });
        // 25 segments need 26 points, from 0 to 1 inclusive; the cast keeps the fraction.
        line.Points.AddRange(Enumerable.Range(0, segments + 1).Select(step => Curve.Through(controls, (float)step / segments)));
    }
}
