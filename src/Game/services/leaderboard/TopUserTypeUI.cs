namespace PellamGame.UI;

/// <summary>One tab of the leaderboard: fetches its board and fills its cells.</summary>
public sealed class TopUserTypeUI : Component
{
    public readonly List<TopUserModel> listTopUserModel = [];

    public PopupTopUserUI popupTopUserUI = null!;
    public Node popupLoading = null!;
    public TopUserType topUserType = TopUserType.Star;
    public TopCellUI[] listTopCell = [];
    public Label lblRank = null!;

    /// <summary>Says why no row is shown.</summary>
    public Label lblEmpty = null!;

    /// <summary>The player's rank as the game service last gave it; none until it has.</summary>
    string? rank;

    /// <summary>The numbers are the game service's.</summary>
    public enum TopUserType { Star = 1, Level = 2, CombatPower = 3 }

    /// <summary>A reply that fails, or that cannot be read in any part, shows the error alert and no rows.</summary>
    public void ProgressDataTopUser(string dataJson)
    {
        var board = ServiceReply.Read(dataJson, reply => reply.Status == ServiceReply.Success
            ? new Board([.. reply.List(ServiceKey.KEY_LIST).Select(TopUserModel.From)], reply.Text(ServiceKey.KEY_YOUR_RANK))
            : null);
        if (board == null)
        {
            GameService.ShowError();
            return;
        }

        ShowRows(board.Rows);
        rank = board.Rank ?? rank;
        ShowRank();
        lblEmpty.Key = "board_empty";
    }

    protected override void OnEnable()
    {
        ShowRank();
        LoadTopUser();
    }

    void ShowRank() => lblRank.Text = rank ?? Translation.Get("unrank");

    protected override void OnDisable()
    {
        // Hiding ends a fetch that is under way, and it has already hidden the rows.
        if (popupLoading.ActiveSelf)
        {
            popupLoading.SetActive(false);
            popupTopUserUI.staleBoards.Add(topUserType);
        }
    }

    void LoadTopUser()
    {
        if (listTopUserModel.Count == 0 || popupTopUserUI.staleBoards.Remove(topUserType))
        {
            StartRoutine(GetTopUserFromSever());
        }
    }

    IEnumerator GetTopUserFromSever()
    {
        popupLoading.SetActive(true);
        lblEmpty.SetActive(false);
        lblEmpty.Key = "board_unavailable";
        yield return Wait.Frame;

        Array.ForEach(listTopCell, cell => cell.SetActive(false));
        var form = Request.GetTopUser(SaveGameController.PlayerSave.UserId, (int)topUserType);
        var call = GameService.Post(SaveGameConfig.URL_GET_TOP_USER, form);
        yield return call;
        if (call.Error == null)
        {
            ProgressDataTopUser(call.Text);
            yield return Wait.Seconds(0.25f);
        }
        else
        {
            GameService.ShowError();
        }

        popupLoading.SetActive(false);
        lblEmpty.SetActive(!listTopCell[0].Node.ActiveSelf);
    }

    void ShowRows(List<TopUserModel> rows)
    {
        listTopUserModel.Clear();
        listTopUserModel.AddRange(rows);
        for (var i = 0; i < rows.Count && i < listTopCell.Length; i++)
        {
            listTopCell[i].SetActive(true);
            listTopCell[i].SetTopUserData(rows[i]);
        }
    }

    /// <summary>The rows of a board and the player's own rank, when the reply gives it.</summary>
    sealed record Board(List<TopUserModel> Rows, string? Rank);
}
