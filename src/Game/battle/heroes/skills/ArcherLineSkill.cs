namespace PellamGame;

/// <summary>Lets the player aim a line from the hero. It hides itself when it is let go.</summary>
public class ArcherLineSkill : Component
{
    /// <summary>A dragged line points at this height above the pointer, so it can be aimed without leaving the panel.</summary>
    const float AimHeight = 5;

    readonly AimGesture aim = new();

    public event Action<Vector2>? UsedSkillLine;

    protected override void OnEnable() => aim.Begin();

    protected override void OnUpdate()
    {
        var target = aim.Point(lift: AimHeight - Input.Position.Y);
        var direction = target - Node.Position;
        Node.Up = direction;
        if (aim.Fires())
        {
            SetActive(false);
            UsedSkillLine?.Invoke(direction);
        }
    }
}
