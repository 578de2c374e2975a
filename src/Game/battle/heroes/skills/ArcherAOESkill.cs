namespace PellamGame;

/// <summary>Lets the player place an archer's circle. It strikes once for each time it is shown.</summary>
public class ArcherAOESkill : Component
{
    /// <summary>World units by which a dragged circle stands above the pointer.</summary>
    public const float Lift = 5;

    readonly AimGesture aim = new();

    public AoeSkillControll aoeSkillControll = null!;

    /// <summary>The hero places the circle, and the pointer is ignored.</summary>
    public bool autoSkill;

    public event Action<Vector2>? UsedSkillAOE;

    protected override void OnEnable() => aim.Begin();

    protected override void OnUpdate()
    {
        if (autoSkill || !aim.IsAiming)
        {
            return;
        }

        Node.Position = aim.Point(Lift);
        if (aim.Fires())
        {
            UsedSkillAOE?.Invoke(Node.Position);
            aoeSkillControll.ShowAoeSkillData();
        }
    }
}
