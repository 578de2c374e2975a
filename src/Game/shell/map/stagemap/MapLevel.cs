/*
 * Draws one stage node from the saved progress and hands a click on it to Campaign.Pick.
 * UpdateData draws once and then returns early because of isUpdateData; UpdadeDataWithZone clears
 * that flag, which lets the same node show a stage of another zone. _zone and _level must be set
 * before the first draw, which also fills the _levelSaveInfo that OnClick needs.
 */
namespace PellamGame;

/// <summary>One stage on the stage map or on a zone's panel.</summary>
public sealed class MapLevel : Component
{
    const float BlinkOpacity = 0.4f;
    const float BlinkSeconds = 0.5f;

    public int _zone;
    public int _level;
    public Button _button = null!;
    public Image _imgBG = null!;
    public Image _imgIcon = null!;
    public Image[] _imgStars = [];
    public Label _txtLevel = null!;
    public Sprite? _spriteMapNormal, _spriteMapMiniBoss, _spriteMapBoss, _spriteMapOn, _spriteMapOff;

    /// <summary>The stretch of path that leads here.</summary>
    public MapLineUI? levelLine;

    LevelSaveModel _levelSaveInfo = null!;
    bool isUpdateData;

    public void UpdateData()
    {
        if (isUpdateData)
        {
            return;
        }
        isUpdateData = true;
        // A reused node may still blink red from the zone it showed before, so the tween is
        // stopped and the colour reset first.
        _imgBG.KillTweens();
        _imgBG.Color = Color.White;
        _levelSaveInfo = Campaign.Entry(_zone, _level);
        var stars = Campaign.RepairedRow(_zone, _level).numbStar;
        var open = Campaign.IsOpen(_zone, _level);

        _txtLevel.Text = Campaign.StageName(_zone, _level);
        _imgBG.Sprite = open ? _spriteMapOn : _spriteMapOff;
        // The stretch into stage 4 lights up once stage 4 itself has a star, not when it opens.
        // The first node has no stretch.
        levelLine?.SetLineState(open && stars > 0);
        _imgIcon.Sprite = _levelSaveInfo.levelType switch
        {
            LevelType.bigBoss => _spriteMapBoss,
            LevelType.MiniBoss => _spriteMapMiniBoss,
            LevelType.Normal => _spriteMapNormal,
            _ => _imgIcon.Sprite,
        };
        _button.Interactable = open;
        if (open)
        {
            UpdateStars(stars);
        }
        else
        {
            HideAllStars();
        }
    }

    public void UpdadeDataWithZone(int zoneID)
    {
        (_zone, isUpdateData) = (zoneID, false);
        UpdateData();
    }

    public void OnClick() => Campaign.Pick(MapManager.GetInstance().GetLevel(_levelSaveInfo), _levelSaveInfo);

    /// <summary>An open stage without stars is still to be won, and blinks.</summary>
    public void UpdateStars(int amount)
    {
        _imgStars.Light(amount);
        // HideAllStars may have switched these images off while the node showed a locked stage.
        Array.ForEach(_imgStars, star => star.Enabled = true);
        if (amount == 0 && Campaign.IsOpen(_zone, _level))
        {
            _imgBG.Color = Color.Red;
            _imgBG.TweenFade(BlinkOpacity, BlinkSeconds).BackAndForthForever();
        }
    }

    public void HideAllStars() => Array.ForEach(_imgStars, star => star.Enabled = false);
}
