namespace Zentrova.Varo.UI.BuffDebuff;

/// <summary>The buff bar: one icon for each skill that is strengthening the heroes.</summary>
public sealed class BuffDebuffUIController : Component
{
    const int Blinks = 5;
    const float BlinkingSeconds = 2;

    public Node _gridGroup = null!;
    public Pool _buffUIPool = null!;
    public Template _buffUIPrefab = null!;

    readonly Dictionary<SkillModel, BuffInfoUI> _dicBuffDebuff = [];

    /// <summary>A passive skill's icon stays; an active one's lasts as the skill does, from its latest use.</summary>
    public void AddBuff(SkillModel skill)
    {
        if (!_dicBuffDebuff.TryGetValue(skill, out var icon))
        {
            _dicBuffDebuff[skill] = icon = _buffUIPool.Spawn<BuffInfoUI>(_buffUIPrefab, _gridGroup.Position, parent: _gridGroup);
            icon.Init(skill);
        }
        icon.StopAllRoutines();
        icon.Node.KillTweens();
        icon.Node.Alpha = 1;
        if (skill.Kind == SkillKind.Active)
        {
            icon.StartRoutine(RemoveBulfActive(skill, icon.Node));
        }
    }

    IEnumerator RemoveBulfActive(SkillModel skill, Node icon)
    {
        yield return Wait.Seconds(skill.duaration - BlinkingSeconds);
        icon.TweenAlpha(0, BlinkingSeconds / Blinks).Repeated(Blinks);
        yield return Wait.Seconds(BlinkingSeconds);
        _dicBuffDebuff.Remove(skill);
        Pool.Despawn(icon);
    }
}
