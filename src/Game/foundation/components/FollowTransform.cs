namespace Zentrova.Base;

/// <summary>A point of a curved line that starts on a target and keeps its parent's line up to date.</summary>
public class FollowTransform : Component
{
    public Node? _target;

    CurvedLineRenderer? line;

    protected override void OnStart()
    {
        line = Node.Parent?.Get<CurvedLineRenderer>();
        if (_target != null)
        {
            Node.Position = _target.Position;
        }
    }

    protected override void OnUpdate()
    {
        if (_target != null && line != null)
        {
            line.UpdateLine();
        }
    }
}
