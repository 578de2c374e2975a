namespace Zentrova.Varo.UI;

/// <summary>The marker on the level's progress bar. Once it shows a boss, only a forced update takes that away.</summary>
public sealed class WaveProgressPointer : Component
{
    const float BossSwell = 5;

    /// <summary>By <see cref="LevelType"/>: normal, mini boss, big boss.</summary>
    public Image[] _imgIcons = [];

    public void SetPosition(float yPos, LevelType levelType, bool forceUpdate)
    {
        Node.LocalPosition = new Vector2(0, yPos);
        if (forceUpdate || levelType != LevelType.Normal)
        {
            ShowIcon(levelType);
        }
    }

    public void ShowNormalIcon() => ShowIcon(LevelType.Normal);

    public void ShowMiniBossIcon() => ShowIcon(LevelType.MiniBoss);

    public void ShowBigBossIcon() => ShowIcon(LevelType.bigBoss);

    public void ShowIcon(LevelType type)
    {
        if (type > LevelType.bigBoss)
        {
            return;
        }
        for (var i = 0; i < _imgIcons.Length; i++)
        {
            _imgIcons[i].Enabled = i == (int)type;
        }
        if (type != LevelType.Normal)
        {
            var icon = _imgIcons[(int)type].Node;
            icon.TweenScale(BossSwell, 0.5f).Then(() => icon.TweenScale(1, 0.4f).Eased(Ease.InCirc));
        }
    }
}
