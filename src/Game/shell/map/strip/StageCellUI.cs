/*
 * Shows one stage of the zone given to SetStage and starts it on a click. LoadUI reads the saved
 * entry, the level and the stars, and from the player's place decides whether the stage is locked,
 * next or already passed. It keeps the level, the entry and the unlocked flag for PlayAction.
 */
namespace PellamGame;

/// <summary>One stage of the zone in the middle of the world strip.</summary>
public sealed class StageCellUI : Component
{
    public int stageID = 1;
    public Label lblStage = null!;
    public Image[] _stars = [];
    public Button btnPlay = null!;
    public Button btnReplay = null!;
    public Button _button = null!;
    public Image imgBg = null!;
    public Color normalColor, selectColor, _3starColor;
    public Node bonusRecipeUI = null!;
    public Node lockObj = null!;

    /// <summary>These two lie under the cell, and tell what lies ahead while it is hidden.</summary>
    public Label lblAhead = null!;
    public Image imgAhead = null!;

    /// <summary>
    /// Matches no zone, so the first SetStage loads.
    /// </summary>
    int _zone = -1;
    LevelModel? currentLevel;
    LevelSaveModel curLevelModel = null!;
    bool unlocked;

    public void SetStage(int zoneID)
    {
        // The same zone again changes nothing; LoadUI redraws it after progress.
        if (_zone != zoneID)
        {
            _zone = zoneID;
            LoadUI();
        }
    }

    public void LoadUI()
    {
        curLevelModel = Campaign.Entry(_zone, stageID);
        currentLevel = MapManager.GetInstance().GetLevel(curLevelModel);
        var row = Campaign.RepairedRow(_zone, stageID);
        var player = Campaign.Player;
        var index = GameConstant.StageIndex(_zone, stageID);
        // A player whose stageID is still 0 gets stage 1 of the current zone as the next one.
        var isNext = index == Campaign.PlayerIndex || (player.stageID == 0 && stageID == 1 && _zone == player.zoneID);
        unlocked = index <= Campaign.PlayerIndex;
        var stars = unlocked ? row.numbStar : 0;

        lblStage.Text = lblAhead.Text = Campaign.StageName(_zone, stageID);
        imgAhead.Sprite = Art(curLevelModel.levelType switch
        {
            LevelType.bigBoss => "icons/boss",
            LevelType.MiniBoss => "icons/mini_boss",
            _ => "icons/lock",
        });
        bonusRecipeUI.SetActive(currentLevel?.listBonusRecipe is { Count: > 0 });
        _stars.Light(stars);
        _button.Interactable = unlocked;
        lockObj.SetActive(!unlocked);
        btnPlay.SetActive(unlocked && isNext);
        btnReplay.SetActive(unlocked && !isNext);
        // Being next wins over full stars, so a next stage that already has them keeps the select
        // colour.
        imgBg.Color = unlocked && isNext ? selectColor : stars == Campaign.MostStars ? _3starColor : normalColor;
        // Only locked stages of the player's own zone are hidden, which uncovers the hints
        // beneath. In a later zone the locked cells stay visible with their padlocks.
        SetActive(unlocked || _zone != player.zoneID);
    }

    public void PlayAction()
    {
        if (unlocked)
        {
            currentLevel?.dailyPlay = Campaign.DailyPlays;
            Campaign.Pick(currentLevel, curLevelModel);
        }
    }
}
