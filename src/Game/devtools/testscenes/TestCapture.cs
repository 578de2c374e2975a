namespace Zentrova.Base;

/// <summary>Takes a picture of the screen, on a button or the V key, and shows it with the time that it was taken.</summary>
public sealed class TestCapture : Component
{
    public Image _image = null!;
    public Label _textTime = null!;

    bool _captured;

    public void CaptureOrClose()
    {
        if (_captured)
        {
            _image.SetActive(false);
            _captured = false;
        }
        else
        {
            StartRoutine(TakeScreenShot());
        }
    }

    public IEnumerator TakeScreenShot()
    {
        var before = Time.Now;
        yield return Wait.EndOfFrame;

        var screenShot = Screenshot.Capture();
        Log.Info("Took screenshot");
        _image.Sprite = screenShot;
        _image.Node.Size = screenShot.Size;
        _image.SetActive(true);
        _captured = true;
        _textTime.Text = $"Before: {before:0.###} --- After: {Time.Now:0.###}";
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.V))
        {
            StartRoutine(TakeScreenShot());
        }
    }
}
