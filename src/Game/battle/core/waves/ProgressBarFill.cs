namespace Zentrova.Varo.UI;

/// <summary>The fill of the level's progress bar; it keeps the pointer at its end.</summary>
public sealed class ProgressBarFill : Component
{
    public Image _imgFill = null!;
    public WaveProgressPointer _pointer = null!;

    /// <summary>A tenth of the pointer's y at a full bar.</summary>
    public float _pointerFactor = -51;

    public void SetFillAmount(float amount, LevelType levelType, bool forceUpdate)
    {
        _imgFill.Fill = amount;
        _pointer.SetPosition(_imgFill.Fill * _pointerFactor * 10, levelType, forceUpdate);
    }

    public void SetFillAmount(int amount, int total, LevelType levelType, bool forceUpdate) =>
        SetFillAmount((float)amount / total, levelType, forceUpdate);

    public void ShowIcon(LevelType type) => _pointer.ShowIcon(type);

    public void RandomFillAmount() => SetFillAmount(Rng.Value, LevelType.Normal, forceUpdate: false);
}
