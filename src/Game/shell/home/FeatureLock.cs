/*
 * Decides once, when created, whether the player has reached the tab's stage, then either passes
 * the button's clicks on to the tab bar or answers them with an alert.
 */
namespace PellamGame;

/// <summary>Keeps a tab closed until the player has reached a stage.</summary>
public sealed class FeatureLock : Component
{
    public GameTabbar _gameTabBar = null!;
    public int zoneID = 1;
    public int stageID = 1;
    public Node imgLock = null!;
    public bool isLock;

    public void OnTabButtonClicked(int index)
    {
        if (isLock)
        {
            MainController.GetInstance().ShowAlert("", Translation.Format("alert_unlock", $"{zoneID}-{stageID}"));
        }
        else
        {
            _gameTabBar.OnTabButtonClicked(index);
        }
    }

    protected override void OnCreate()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        // The zone counts before the stage: a lock at 1-3 holds a player at 1-2 but not one at
        // 2-1.
        isLock = player.zoneID < zoneID || (player.zoneID == zoneID && player.stageID < stageID);
        imgLock.SetActive(isLock);
    }
}
