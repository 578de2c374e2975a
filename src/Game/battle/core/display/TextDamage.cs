using System.Globalization;

namespace Zentrova.Base;

/// <summary>A number or word that swells, rises and fades.</summary>
public sealed class TextDamage : Component
{
    public const float RestScale = 0.7f;

    const float SwollenScale = 1.5f;
    const float SwellSeconds = 0.2f;
    const float RiseSeconds = 0.3f;
    const float FadeSeconds = 0.3f;

    public Label _txtNumber = null!;
    public Color _colorNormal = Color.White;
    public Color _colorCrit = Color.White;

    public void Show(int damage, bool isCrit) => Show(damage.ToString(CultureInfo.InvariantCulture), isCrit);

    /// <summary>For a pooled text, which goes back to its pool afterwards.</summary>
    public void Show(string content, bool isCrit)
    {
        _txtNumber.Text = content;
        _txtNumber.Color = isCrit ? _colorCrit : _colorNormal;
        Animate(ReturnToPool);
    }

    /// <summary>For a text that belongs to something else: it keeps its colour, and is only hidden afterwards.</summary>
    public void Show(string content)
    {
        _txtNumber.Text = content;
        _txtNumber.Opacity = 1;
        Animate(() => SetActive(false));
    }

    void Animate(Action ended) => Node.TweenScale(SwollenScale, SwellSeconds).Eased(Ease.OutQuart).Then(() =>
    {
        Node.TweenMoveY(Node.Position.Y + 1, RiseSeconds);
        Node.TweenScale(RestScale, RiseSeconds).Eased(Ease.InCubic).Then(() => _txtNumber.TweenFade(0, FadeSeconds).Then(ended));
    });

    void ReturnToPool()
    {
        Pool.Despawn(Node);
        if (GamePlayController.instance != null)
        {
            GamePlayController.instance.numbTextDmg--;
        }
    }
}
