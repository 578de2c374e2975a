/*
 * Copies a cell's reward onto its own tile, enlarges it at the resting position and moves it to
 * the cell, whose content is revealed on landing. PopupRaid calls ShowReward for one cell at a
 * time and polls IsBusy before the next. The busy flag also decides whether the tile and its glow
 * are visible.
 */
namespace PellamGame;

/// <summary>Presents one reward of a sweep: it swells in the middle, then flies to its cell.</summary>
public sealed class RaidRewardShower : Component
{
    const float ScaleUpValue = 3;
    const float ScaleUpSeconds = 0.2f;
    const float ScaleDownSeconds = 0.2f;

    public Node _container = null!;
    public Node _particle = null!;
    public Image _imgBg = null!;
    public Image _imgItemIcon = null!;
    public Label _txtAmount = null!;

    RaidRewardCell? target;
    Vector2 _centerPosistion;
    bool _isBusy;

    public bool IsBusy() => _isBusy;

    /// <summary>
    /// Has to be called while the node is at rest, since each presentation starts from the position
    /// stored here.
    /// </summary>
    public void UpdateCenterPosition() => _centerPosistion = Node.LocalPosition;

    /// <summary>
    /// Callers wait until IsBusy is false, because the picture and the target are replaced at once,
    /// even during a flight.
    /// </summary>
    public void ShowReward(RaidRewardCell cell)
    {
        (_imgBg.Sprite, _imgItemIcon.Sprite, _txtAmount.Text) = (cell.GetCurrentBG(), cell.GetCurrentIcon(), cell.GetCurrentAmountText());
        target = cell;
        Show(force: false);
    }

    public void Show(bool force)
    {
        if (target == null || (_isBusy && !force))
        {
            return;
        }
        // The last flight left the node at its cell, so position and scale are put back before the
        // growth starts.
        Node.KillTweens();
        Node.LocalPosition = _centerPosistion;
        Node.SetScale(1);
        SetBusy(true);
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward, 1);
        Node.TweenScale(ScaleUpValue, ScaleUpSeconds).Eased(Ease.OutQuart).Then(FlyToTarget);
    }

    /// <summary>Gives up the flight and its target.</summary>
    public void Stop()
    {
        // The tweens go first, because their follow-ups use the target that is cleared next.
        Node.KillTweens();
        target = null;
        SetBusy(false);
    }

    protected override void OnCreate() => UpdateCenterPosition();

    protected override void OnUpdate()
    {
        // The target is kept after landing, so this key plays the last reward again, unless one is
        // in flight or Stop has cleared it.
        if (Input.KeyDown(Key.A))
        {
            Show(force: false);
        }
    }

    void FlyToTarget()
    {
        Node.TweenScale(1, ScaleDownSeconds);
        // Shrinking and moving run together for 0.2 seconds, and only the move reports the end;
        // with the growth, a reward is busy for about 0.4 seconds.
        Node.TweenMove(target!.Node.Position, ScaleDownSeconds).Then(() =>
        {
            target.ShowAllUI(true);
            SetBusy(false);
        });
    }

    void SetBusy(bool busy)
    {
        _isBusy = busy;
        _container.SetActive(busy);
        _particle.SetActive(busy);
    }
}
