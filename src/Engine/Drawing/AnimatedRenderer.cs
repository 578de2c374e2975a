namespace PellamEngine;

/// <summary>A renderer that moves by itself: in scaled time on the field, in real time under a canvas, where popups outlast a pause.</summary>
public abstract class AnimatedRenderer : Renderer
{
    bool onField;

    private protected float FrameSeconds => onField ? Time.Delta : Time.UnscaledDelta;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        onField = IsOnField;
    }

    /// <summary>Lets <see cref="Renderer.Draw"/> go on in world units. False while the node is scaled to nothing.</summary>
    private protected bool DrawInWorld(DrawList list)
    {
        var invertible = Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        list.Transform = toLocal * list.Transform;
        return invertible;
    }
}
