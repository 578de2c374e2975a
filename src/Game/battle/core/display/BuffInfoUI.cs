/*
 * Loads the skill's picture into the icon when the buff bar spawns it; an empty path leaves the
 * sprite unchanged.
 */
namespace Zentrova.Varo.UI.BuffDebuff;

/// <summary>One icon of the buff bar.</summary>
public sealed class BuffInfoUI : Component
{
    public Image _skillIcon = null!;

    public void Init(SkillModel skill)
    {
        if (!string.IsNullOrEmpty(skill.spritePath))
        {
            _skillIcon.Sprite = MPHelper.LoadSkillImage(skill.spritePath);
        }
    }
}
