namespace PellamDev;

// The roads that most journeys take.
public sealed partial class Journey
{
    /// <summary>Launches a prepared game (see <see cref="Saves"/>) and goes to its home screen.</summary>
    public static Journey AtHome(Action<HeadlessRun> save, int seed = 1, bool developerMode = false) =>
        Start(save, seed, developerMode).GoHome();

    /// <summary>From the splash: clicks Start when it is ready, and waits for the home screen.</summary>
    public Journey GoHome() => WaitForScene(SceneNames.Splash).Click("Start").Arrive(SceneNames.Home);

    /// <summary>Waits until a scene has loaded and the cover has gone.</summary>
    public Journey Arrive(string scene, float seconds = UsualPatience) =>
        WaitForScene(scene, seconds).WaitUntil(() => !MainController.GetInstance().IsCovered, seconds, "the cover to go");

    /// <summary>Changes scene as the game does, for a test that is not about the way there.</summary>
    public Journey GoTo(string scene)
    {
        MainController.GetInstance().goToScecen(scene);
        return Arrive(scene);
    }

    /// <summary>Clicks a button of the tab bar and waits for the fade to end.</summary>
    public Journey OpenTab(GameTabbar.Tabbar tab) => Click("Tabbar > " + TabbarLayout.ButtonName(tab))
        .WaitUntil(() => !Get<HomeController>().imgBg.ActiveSelf, what: $"the {tab} tab");
}
