/*
 * Carries out ticket draws and shows what came out. Draw spends the ticket through TalentManager,
 * passes the talent to the slot, and waits while the slot plays; the slot itself calls
 * ShowTalentDetail when its animation ends. GetNewTalent links the talent screen, so that its
 * ticket count and shelf follow the draw.
 */
namespace PellamGame;

/// <summary>The draw panel: it draws a talent as it opens, and reveals it in a slot.</summary>
public sealed class PopupGetNewTalent : Component
{
    const string Unknown = "---";
    /// <summary>
    /// DrawSeconds has to outlast the slot's reveal, 3 + 0.25 seconds at index 0, so that the
    /// buttons return only after the talent is shown.
    /// </summary>
    const float OpeningDelay = 1, DrawSeconds = 5;

    public SlotRollPerkUI slotRoll = null!;
    public Label lblNumbTicket = null!, lblName = null!, lblLevel = null!, lblDetail = null!;
    public Node footerBtn = null!, closeObj = null!;
    public Button btnDraw = null!;

    PopupTalentUI? popupTalent;
    int numbTicket;

    public void GetNewTalent(PopupTalentUI popupTalentUI)
    {
        popupTalent = popupTalentUI;
        footerBtn.SetActive(false);
    }

    public void GetTalent() => StartDraw(0);

    public void ShowTalentDetail(ReSearchSkillModel _talent)
    {
        lblName.Key = _talent.name;
        lblLevel.Say("Lv_tight", _talent.curLevel);
        lblDetail.Compose(() => PopupTalentDetail.Describe(_talent));
        // Null when no screen is linked or the rarity has no shelf; nothing is refilled then.
        OrNull(popupTalent)?.ListOf(_talent.gameRarity)?.ReloadListTalent();
    }

    protected override void OnStart()
    {
        // Reads the count before StartDraw tests it; with no tickets the slot simply stays locked.
        ShowTickets();
        slotRoll.LockPerk(true);
        StartDraw(OpeningDelay);
    }

    void ShowTickets()
    {
        numbTicket = TalentManager.instance.GetTalentTicket();
        lblNumbTicket.Text = MPHelper.FormatGameMoney(numbTicket);
        btnDraw.Interactable = numbTicket > 0;
    }

    void StartDraw(float delay)
    {
        if (numbTicket > 0)
        {
            StartRoutine(Draw(delay));
        }
    }

    IEnumerator Draw(float delay)
    {
        ShowButtons(false);
        lblName.Text = lblLevel.Text = lblDetail.Text = Unknown;
        yield return Wait.Seconds(delay);
        slotRoll.RollNerPerk(TalentManager.instance.DrawWithTicket(), 0);
        ShowTickets();
        OrNull(popupTalent)?.ReloadData();
        yield return Wait.Seconds(DrawSeconds);
        ShowButtons(true);
    }

    void ShowButtons(bool show)
    {
        footerBtn.SetActive(show);
        closeObj.SetActive(show);
    }
}
