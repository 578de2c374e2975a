/*
 * Fills a grid with one cell for each reward, waits while the raid burns, and has the presenter
 * fly the rewards in one after another before the popup hides itself. Cells are pooled:
 * _rewardCells keeps those made so far, and _rewardGridChilds lists those of the present sweep in
 * the order of their flight. The Show that takes the rewards is the entry point, and it can be
 * called again while an earlier presentation is running.
 */
namespace PellamGame;

/// <summary>The results of a sweep. They have been granted already, so closing it early loses nothing.</summary>
public sealed class PopupRaid : Component
{
    public const string OpeningState = "Burning";

    const float CellPause = 0.5f;
    const float LingerSeconds = 1;

    /// <summary>
    /// The layout hands this time to the animation when it builds the popup, so a later change
    /// would move the first flight but not the bar.
    /// </summary>
    public float _burningDuration = 4;
    public Node _rewardGrid = null!;
    public Template _raidRewardPrefab = null!;
    public RaidRewardShower _raidRewardPresenter = null!;
    public Animator _anim = null!;

    /// <summary>Says why there are no results.</summary>
    public Node emptyNote = null!;

    /// <summary>Says why fewer sweeps were made than were asked for.</summary>
    public Label shortNote = null!;

    readonly List<RaidRewardCell> _rewardCells = [];
    readonly List<RaidRewardCell> _rewardGridChilds = [];

    public bool IsDone { get; private set; }

    public void Show(List<BonusRecipe> recipes, List<BonusMaterial> materials, int coin, int gem)
    {
        // An earlier presentation has to stop first: it walks the list that ResetAllCell clears,
        // and would fly old rewards into reused cells.
        StopAllRoutines();
        _raidRewardPresenter.Stop();
        IsDone = false;
        ResetAllCell();
        if (coin > 0)
        {
            AddCell().SetData(isGem: false, coin);
        }
        if (gem > 0)
        {
            AddCell().SetData(isGem: true, gem);
        }
        recipes.ForEach(recipe => AddCell().SetData(recipe));
        materials.ForEach(material => AddCell().SetData(material));
        emptyNote.SetActive(_rewardGridChilds.Count == 0);

        Show(true);
        _anim.Play(OpeningState);
        SoundManager.GetInstance().PlaySound(SoundManager.Raid, 1);
        StartRoutine(DoRewardPresentation());
    }

    public void Show(bool show) => SetActive(show);

    /// <summary>Shows why the sweep was cut short, or hides the note when <paramref name="text"/> is null.</summary>
    public void TellShortfall(string? text)
    {
        shortNote.Text = text ?? "";
        shortNote.SetActive(text != null);
    }

    public void ResetAllCell()
    {
        _rewardCells.ForEach(cell => cell.Reset());
        _rewardGridChilds.Clear();
    }

    public IEnumerator DoRewardPresentation()
    {
        // Three rewards take about 4 + 3 × (0.2 + 0.2 + 0.5) + 1 = 7.7 seconds: the burning, then
        // growth, flight and pause for each, then the linger.
        yield return Wait.Seconds(_burningDuration);
        foreach (var cell in _rewardGridChilds)
        {
            _raidRewardPresenter.ShowReward(cell);
            yield return Wait.Until(() => !_raidRewardPresenter.IsBusy());
            yield return Wait.Seconds(CellPause);
            cell.ShowAllUI(true);
        }
        IsDone = true;
        yield return Wait.Seconds(LingerSeconds);
        Show(false);
    }

    RaidRewardCell AddCell()
    {
        // ResetAllCell has marked the last sweep's cells as unused, so they are taken again before
        // a new one is made.
        var cell = _rewardCells.Find(pooled => !pooled.IsUsed());
        if (cell == null)
        {
            _rewardCells.Add(cell = _raidRewardPrefab.Create<RaidRewardCell>(_rewardGrid));
        }
        cell.ShowAllUI(false);
        cell.Node.MoveToFront();
        cell.Show(true);
        _rewardGridChilds.Add(cell);
        return cell;
    }
}
