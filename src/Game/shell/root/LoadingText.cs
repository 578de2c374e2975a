namespace PellamGame;

/// <summary>Shows some texts in turn on a label, over and over, in real time.</summary>
public sealed class LoadingText : Component
{
    public string[] _arrayString = [];
    public float _startDelay = 0.5f;
    public float _changeTextDelay = 0.5f;
    public Label _text = null!;

    protected override void OnEnable() => StartRoutine(Cycle());

    IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait.RealSeconds(_startDelay);
            foreach (var text in _arrayString)
            {
                _text.Text = text;
                yield return Wait.RealSeconds(_changeTextDelay);
            }
        }
    }
}
