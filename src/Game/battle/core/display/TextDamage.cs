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

    float? shownAt;
    float firstScale;
    float firstOpacity;
    float risen;
    bool pooled;

    public void Show(int damage, bool isCrit) => Show(damage.ToString(CultureInfo.InvariantCulture), isCrit);

    /// <summary>For a pooled text, which goes back to its pool afterwards.</summary>
    public void Show(string content, bool isCrit)
    {
        _txtNumber.Text = content;
        _txtNumber.Color = isCrit ? _colorCrit : _colorNormal;
        Begin(fromPool: true);
    }

    /// <summary>For a text that belongs to something else: it keeps its colour, and is only hidden afterwards.</summary>
    public void Show(string content)
    {
        _txtNumber.Text = content;
        _txtNumber.Opacity = 1;
        Begin(fromPool: false);
    }

    // Not a chain of tweens: a battle shows dozens of these a second, and those would be most of its garbage.
    protected override void OnAnimate()
    {
        if (Time.Now - shownAt is not { } age)
        {
            return;
        }

        var swell = Math.Min(age / SwellSeconds, 1);
        var rise = Math.Clamp((age - SwellSeconds) / RiseSeconds, 0, 1);
        var fade = Math.Clamp((age - SwellSeconds - RiseSeconds) / FadeSeconds, 0, 1);
        Node.SetScale(float.Lerp(float.Lerp(firstScale, SwollenScale, Ease.OutQuart.At(swell)), RestScale, Ease.InCubic.At(rise)));
        Node.Position += new Vector2(0, Ease.OutQuad.At(rise) - risen);
        risen = Ease.OutQuad.At(rise);
        _txtNumber.Opacity = firstOpacity * (1 - Ease.OutQuad.At(fade));
        if (fade == 1)
        {
            End();
        }
    }

    void Begin(bool fromPool) =>
        (shownAt, firstScale, firstOpacity, risen, pooled) = (Time.Now, Node.LocalScale.X, _txtNumber.Opacity, 0, fromPool);

    void End()
    {
        shownAt = null;
        if (pooled)
        {
            ReturnToPool();
        }
        else
        {
            SetActive(false);
        }
    }

    void ReturnToPool()
    {
        Pool.Despawn(Node);
        if (GamePlayController.instance != null)
        {
            GamePlayController.instance.numbTextDmg--;
        }
    }
}
