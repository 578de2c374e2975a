/*
 * Shows the tickets, sells packs of them for gems, and plays a draw across the cells. GetTalent
 * runs DrawOnGrid, which settles the result before the first flash, so the flashing is only for
 * show. ShowDrawPanel hands this screen to the draw panel, which calls ReloadData and ListOf to
 * keep it current. numbTicket copies the manager's count, so ReloadData must follow a change of
 * tickets.
 */
namespace PellamGame;

/// <summary>The talent screen: the tickets, their purchase, and the draw that flashes across the cells.</summary>
public sealed class PopupTalentUI : Component
{
    public const int PackGems = 100, PackTickets = 2;

    const int Flashes = 30;
    const float FlashSeconds = 0.1f, ResultSeconds = 0.3f;

    public Label lblNumbTicket = null!;
    public TabTalentUI commonTalentTab = null!, rareTalentTab = null!, epicTalentTab = null!, legendaryTalentTab = null!;

    /// <summary>One cell for each talent, in the order of their ids.</summary>
    public TalentCell[] listAllTalent = [];

    public Node _lockActionObj = null!;
    public Button[] drawButtons = [];
    public TalentCell? curTalentCell;

    /// <summary>While set, no draw starts on the grid.</summary>
    public bool isGetTalent;

    int numbTicket;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public void ReloadData()
    {
        numbTicket = TalentManager.instance.GetTalentTicket();
        lblNumbTicket.Text = MPHelper.FormatGameMoney(numbTicket);
        Array.ForEach(drawButtons, button => button.Interactable = numbTicket > 0);
    }

    public void BuyTalentPoint()
    {
        // Exactly the price is enough: 100 gems pass, 99 bring up the alert.
        if (Player.diamond < PackGems)
        {
            MainController.GetInstance().ShowAlertNoGem("", "Not enough gem to buy");
            return;
        }

        MainController.GetInstance().ShowPopupConfirm("", Translation.Format("talent_buy_question", PackTickets, PackGems), Translation.Get("buy"), BuyTickets);
    }

    public void GetTalent()
    {
        if (numbTicket > 0 && !isGetTalent)
        {
            // Cuts short an earlier draw's flashing; its talent was granted before its first wait.
            StopAllRoutines();
            StartRoutine(DrawOnGrid());
        }
    }

    public void ShowDrawPanel() => PopupManager.Open<PopupSystemNewTalent>().Require<PopupGetNewTalent>().GetNewTalent(this);

    public TabTalentUI? ListOf(GameItemsType rarity) => rarity switch
    {
        GameItemsType.Common or GameItemsType.UnCommon => commonTalentTab,
        GameItemsType.Rare => rareTalentTab,
        GameItemsType.Epic => epicTalentTab,
        GameItemsType.Legendary or GameItemsType.Mythical => legendaryTalentTab,
        _ => null,
    };

    protected override void OnEnable()
    {
        // A draw that did not reach its last step leaves the blocker up, and the screen would go
        // on catching clicks.
        _lockActionObj.SetActive(false);
        ReloadData();
    }

    void BuyTickets()
    {
        // The gems are taken and saved first, so a save that throws gives no tickets.
        // AddTalentTicket stores its own count.
        Player.DecreaseDiamond(PackGems, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        UpgradeFeedback.RefreshCurrencyBar();
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        TalentManager.instance.AddTalentTicket(PackTickets);
        ReloadData();
    }

    IEnumerator DrawOnGrid()
    {
        _lockActionObj.SetActive(true);
        var talent = TalentManager.instance.DrawWithTicket();
        ReloadData();
        // No cell has index -1, so the first flash may land anywhere. The 30 flashes of 0.1
        // seconds take about 3 seconds.
        for (int flash = 0, previous = -1; flash < Flashes; flash++)
        {
            previous = AnotherCell(previous);
            Highlight(previous);
            SoundManager.GetInstance().PlayButtonClick();
            yield return Wait.Seconds(FlashSeconds);
        }

        // Ids start at 1 and cells at 0: with 20 cells, id 20 lights cell 19. The remainder keeps
        // a larger id inside the array, so 21 would light cell 0.
        Highlight((talent.skillID - 1) % listAllTalent.Length).CheckNewTalent();
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        yield return Wait.Seconds(ResultSeconds);
        _lockActionObj.SetActive(false);
    }

    /// <summary>
    /// Rolls again until the index differs, so that each flash visibly moves. It needs at least two
    /// cells, since with one no other index exists.
    /// </summary>
    int AnotherCell(int previous)
    {
        int index;
        do
        {
            index = Rng.Range(0, listAllTalent.Length);
        }
        while (index == previous);
        return index;
    }

    /// <summary>
    /// Turns the old cell off before the new one on. When the result is the cell that flashed last,
    /// the reverse order would leave it dark.
    /// </summary>
    TalentCell Highlight(int index)
    {
        curTalentCell?.SelectTalent(false);
        curTalentCell = listAllTalent[index];
        curTalentCell.SelectTalent(true);
        return curTalentCell;
    }
}
