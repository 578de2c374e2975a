/*
 * Keeps the lucky wheel's three counters in the player's data service, with a copy in memory. Each
 * getter reads the store until it has a valid copy, and each change goes through Store, which
 * keeps both in step. The wheel and its milestone cells reach the counters through the static
 * instance.
 */
namespace PellamGame;

/// <summary>What the lucky wheel remembers: tickets, spins made and the next milestone. The newest manager holds.</summary>
public sealed class LuckySpinManager : Component
{
    public const string TicketKey = "spin.ticket", SpinsKey = "spin.numbspin", PrizeKey = "spin.prize";

    /// <summary>
    /// Works as a mark because Store and the count getters never keep a value below 0.
    /// </summary>
    const int Unread = -1;
    const float LoadDelay = 3, RetryDelay = 1;

    public static LuckySpinManager? instance;

    public LuckySpinPrizeAssetData LuckySpinPrizeAssetData = LuckySpinPrizeAssetData.Load();

    int numbTicket = Unread, numbSpin = Unread, curSpinPrize = Unread;

    static DataService Database => PlayerManager.GetInstance().ds;

    public static LuckySpinManager? GetInstance() => instance;

    public int GetSpinTicket() => numbTicket >= 0 ? numbTicket : numbTicket = Math.Max(Database.GetNumber(TicketKey, 0), 0);

    public int GetSpinNumb() => numbSpin >= 0 ? numbSpin : numbSpin = Math.Max(Database.GetNumber(SpinsKey, 0), 0);

    /// <summary>The id of the next milestone to claim.</summary>
    public int GetSpinPrize() => curSpinPrize > 0 ? curSpinPrize : curSpinPrize = Database.GetNumber(PrizeKey, 1);

    /// <summary>
    /// Adds to the getter's result, not the field, which may still be -1.
    /// </summary>
    public void AddSpinTicket(int tickets) => numbTicket = Store(TicketKey, Amounts.Add(GetSpinTicket(), tickets));

    public void AddNumbSpin(int spins) => numbSpin = Store(SpinsKey, Amounts.Add(GetSpinNumb(), spins));

    public void SetSpinPrize(int spinPrize) => curSpinPrize = Store(PrizeKey, spinPrize);

    protected override void OnStart()
    {
        OrNull(instance)?.Node.Destroy();
        instance = this;
        StartRoutine(GetSpinData());
    }

    static int Store(string key, int value)
    {
        // Taking a ticket from a count of 0 leaves 0. The clamped value is returned so that the
        // copy matches the store.
        value = Math.Max(value, 0);
        Database.SetNumber(key, value);
        return value;
    }

    IEnumerator GetSpinData()
    {
        yield return Wait.Seconds(LoadDelay);
        while (PlayerManager._instance?.ds == null)
        {
            yield return Wait.Seconds(RetryDelay);
        }

        // Called to fill the copies; the results are not needed.
        GetSpinTicket();
        GetSpinNumb();
        GetSpinPrize();
    }
}
