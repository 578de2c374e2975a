namespace PellamGame;

/// <summary>The world strip: a card for each zone, and under the one in the middle its stages and its prize track.</summary>
public sealed class MapListUI : Component
{
    public const float SmallestCard = 0.6f;

    const float JumpSeconds = 0.1f;
    const float LastMapDelay = 0.4f;

    public SnapScroll _worldScroll = null!;
    public HomeMapZoneUI[] mapCell = [];
    public StageCellUI[] stageCell = [];
    public StagePrizeUI stagePrizeUI = null!;

    bool _isScrollMoving;

    public static int ShownZone => Math.Clamp(GameStageManager.GetInstance().curZonePlay, 1, GameConstant.maxZoneID);

    public void UpdateCellScale()
    {
        for (var i = 0; i < mapCell.Length; i++)
        {
            // A card ignores the smallest scale itself, and would keep whatever size it had before a jump.
            mapCell[i].SetScale(_worldScroll.ChildScale(i, MathF.BitIncrement(SmallestCard), 1));
        }
    }

    public void OnScollStartMovement() => _isScrollMoving = true;

    public void OnScollItemChange(int index)
    {
        _isScrollMoving = true;
        UpdateCellScale();
    }

    public void OnScollSnappedToItem(int index)
    {
        UpdateCellScale();
        _isScrollMoving = false;
        ShowZone(GameStageManager.GetInstance().curZonePlay = index + 1);
    }

    public IEnumerator GotoLastMap()
    {
        yield return Wait.Seconds(LastMapDelay);
        JumpToShownZone();
    }

    // At start rather than at creation, so that a home screen created in the same frame has chosen the zone.
    protected override void OnStart() => JumpToShownZone();

    protected override void OnUpdate()
    {
        if (_isScrollMoving)
        {
            UpdateCellScale();
        }
    }

    void JumpToShownZone()
    {
        _worldScroll.GoTo(ShownZone - 1, JumpSeconds);
        ShowZone(ShownZone);
    }

    void ShowZone(int zone)
    {
        stagePrizeUI.SetZoneID(zone);
        foreach (var cell in stageCell)
        {
            cell.SetStage(zone);
        }
        // The cells may just have given stars to passed stages.
        mapCell[zone - 1].ShowProgress();
    }
}
