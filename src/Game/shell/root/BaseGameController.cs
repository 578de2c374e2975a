namespace PellamGame;

/// <summary>The base of the controllers of whole scenes.</summary>
public class BaseGameController : Component
{
    /// <summary>Leaves for another scene, at normal speed whatever this one was doing.</summary>
    public void GotoScene(string sceneName)
    {
        Time.Scale = 1;
        MainController.GetInstance().goToScecen(sceneName);
    }

    public void ShowPopupMoney() => MainController.GetInstance().ShowPopupMoney();

    public void ShowPackAllies() => MainController.GetInstance().showPopupAlliesPack();
}
