/*
 * On being enabled, the panel compares the saved start of the period with the clock. While time is
 * left it turns the saved ids back into offers; otherwise BeginPeriod stamps a new start, draws,
 * shows and saves. A routine then lowers the counter once a second and begins the next period when
 * it runs out.
 */
namespace PellamGame;

/// <summary>The daily offers' panel: it draws a few offers for each period and counts the period down.</summary>
public sealed class SpecialOfferController : Component
{
    const char Separator = '#';

    public Label lblResetTime = null!;
    public List<SpecialOfferItemUI> listSpecialOfflerUI = [];

    /// <summary>Stands in for the cells when none is left.</summary>
    public Node soldOut = null!;

    /// <summary>Seconds left in the period.</summary>
    float _timeCounterReset = -1;

    Routine? countdown;

    static ListSpecialOfferModel Catalogue => SpecialOfferManager.GetInstance().listSpecialOfferModel;

    static SpecialOfferDBModel Saved => SpecialOfferManager.GetInstance().specialOfferDBModel;

    /// <summary>Draws without repeats. The last offer left is taken only when there is no other.</summary>
    public void loadListNewSepcialOfferItem()
    {
        // Drawn offers are removed from a copy, so the catalogue stays whole. A catalogue smaller
        // than numbItem simply gives fewer offers.
        List<SpecialOfferModel> remaining = [.. Catalogue.listSpecialModel], drawn = [];
        while (drawn.Count < Catalogue.numbItem && remaining.Count > 0)
        {
            var index = Rng.Range(0, remaining.Count - 1);
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        Saved.listItem = string.Join(Separator, drawn.Select(offer => offer.id));
        Show(drawn);
    }

    /// <summary>A saved id that the catalogue no longer holds is left out.</summary>
    public void loadListSaveSepcialOfferItem()
    {
        // A piece that is not a number becomes null, as an unknown id does, and OfType drops the
        // nulls: "3#x#7" gives offers 3 and 7. Take keeps the count within the catalogue's current
        // limit.
        var saved = Saved.listItem.Split(Separator).Select(id => int.TryParse(id, out var known) ? GetSpecialOfferItemWithID(known) : null);
        Show([.. saved.OfType<SpecialOfferModel>().Take(Catalogue.numbItem)]);
    }

    public static SpecialOfferModel? GetSpecialOfferItemWithID(int itemID) => Catalogue.listSpecialModel.Find(offer => offer.id == itemID);

    protected override void OnEnable()
    {
        var started = StoredTime.Read(Saved.timeCreate);
        // With a period of 86400 seconds that began 3600 seconds ago, 82800 are left. A missing
        // start gives 0, which is treated as a period that has ended.
        _timeCounterReset = started == null ? 0 : Catalogue.timeReset - (float)(Clock.Now - started.Value).TotalSeconds;
        if (_timeCounterReset > 0)
        {
            loadListSaveSepcialOfferItem();
        }
        else
        {
            BeginPeriod();
        }

        // The earlier routine is stopped first, or two would lower the same counter after the
        // panel is enabled again.
        countdown?.Stop();
        countdown = StartRoutine(CounterTimerReset());
    }

    protected override void OnLateUpdate() => soldOut.SetActive(!listSpecialOfflerUI.Exists(static cell => cell.Node.ActiveSelf));

    void Show(List<SpecialOfferModel> offers) => Cells.Fill(listSpecialOfflerUI, offers, (cell, offer) => cell.SetSpecialOfferData(offer));

    void BeginPeriod()
    {
        _timeCounterReset = Catalogue.timeReset;
        Saved.timeCreate = StoredTime.Write(Clock.Now);
        loadListNewSepcialOfferItem();
        // Saved once, after both the start time and the drawn ids are in the row.
        SpecialOfferManager.GetInstance().SaveSpecialDBModel(Saved);
    }

    void ShowTime() => lblResetTime.Say("offers_end_in", MPHelper.ForMatTimeCounter((int)_timeCounterReset));

    IEnumerator CounterTimerReset()
    {
        while (true)
        {
            ShowTime();
            yield return Wait.Seconds(1);
            while (_timeCounterReset > 0)
            {
                yield return Wait.Seconds(1);
                _timeCounterReset--;
                ShowTime();
            }

            // This sets the counter back to a full period, so the outer loop counts on without the
            // panel being reopened.
            BeginPeriod();
        }
    }
}
