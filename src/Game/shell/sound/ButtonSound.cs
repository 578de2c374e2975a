/*
 * Gives the Button on its node, or failing that the Toggle, a sound on press, and a button a touch
 * effect too.
 */
namespace PellamGame;

/// <summary>Makes the button or toggle on its node click aloud.</summary>
public sealed class ButtonSound : Component
{
    /// <summary>
    /// Read at each press, so a later change still counts.
    /// </summary>
    public string _soundFx = SoundManager.ButtonClick;

    protected override void OnCreate()
    {
        if (Node.Get<Button>() is { } button)
        {
            button.Feedback = PlayWithEffect;
        }
        else if (Node.Get<Toggle>() is { } toggle)
        {
            toggle.Pressed = Play;
        }
    }

    void Play() => SoundManager.GetInstance().PlaySound(_soundFx);

    void PlayWithEffect()
    {
        Play();
        GameTouchScreen.Instance?.ShowButtonFX(Node.WorldRect.Centre);
    }
}
