/*
 * Builds the title canvas and hands the controller its button and status label.
 */
namespace PellamGame;

/// <summary>The title screen.</summary>
public static class SplashLayout
{
    public static void Build(Node scene)
    {
        // The controller comes first, since the button binds to its method and both fields are set
        // on it.
        var splash = Canvas.Create("Splash", CanvasOrder.Scene).Node.Add<SplashController>();
        splash.With(
            Wallpaper("title/splash"),
            Picture("title/logo", 860, 400).Node.Bobbing(16, 2.6f).At(0, 660),
            splash._btnStart = Buttons.Text(Tone.Green, "start", splash.OnButtonStartClick, 520, 150).Named("Start").At(0, -750),
            splash._txtLoading = Texts.Value(900, 42).Named("Status").At(0, -880)).Under(scene);
    }
}
