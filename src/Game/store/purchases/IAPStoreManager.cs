/*
 * Keeps the purchase log in memory and in the save's database. GetListIAPStoreDBModel loads the
 * rows and must have run for the open save before the Check methods are used, as they search only
 * the list in memory. NewIAPTransaction adds a row to both places, and RemoveTransactionID takes
 * rows out of both.
 */
using System.Globalization;
using SQLite;

namespace PellamGame;

/// <summary>The purchase log: one row for each purchase that has been granted.</summary>
public sealed class IAPStoreManager : Component
{
    static IAPStoreManager? instance;

    public List<IAPStoreDBModel> listIapStoreDBModel = [];

    DataService? ds;

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    public static IAPStoreManager GetInstance() => Persistent.Ensure(ref instance);

    /// <summary>Reads the table, once for each time the save is opened.</summary>
    public List<IAPStoreDBModel> GetListIAPStoreDBModel()
    {
        if (ds != PlayerManager.GetInstance().ds)
        {
            ds = PlayerManager.GetInstance().ds;
            listIapStoreDBModel = Db.Table<IAPStoreDBModel>();
            // Runs at each load, so a purchase that reached the log but not the settings is put
            // back before the caller gets the list.
            PurchaseRecords.MatchLog(listIapStoreDBModel);
        }

        return listIapStoreDBModel;
    }

    /// <summary>
    /// One above the highest id in memory: ids 2 and 5 give 6, and an empty list gives 1 because
    /// DefaultIfEmpty supplies a 0.
    /// </summary>
    public int GetItemCounterID() => listIapStoreDBModel.Select(row => row.id).DefaultIfEmpty().Max() + 1;

    public IAPStoreDBModel NewIAPTransaction(string transactionId, int packId, string price)
    {
        var rows = GetListIAPStoreDBModel();
        var row = new IAPStoreDBModel
        {
            id = GetItemCounterID(),
            packID = packId,
            transactionID = transactionId,
            timeBuy = Clock.Now.ToString("d", CultureInfo.CurrentCulture),
            price = price,
        };
        Log.Error("Checkpoint[NewIAPTransaction] ID=>" + row.id);
        // Added before the insert, so if that throws SQLiteException the checks still find this
        // purchase until the log is read again.
        rows.Add(row);
        try
        {
            Db.Insert(row);
        }
        catch (SQLiteException error)
        {
            Log.Error("Checkpoint[NewIAPTransaction] ex==>" + error.Message);
        }

        return row;
    }

    public bool CheckTranslationID(string transactionID) => listIapStoreDBModel.Exists(row => row.transactionID == transactionID);

    public bool CheckIAPPackage(int packageID) => listIapStoreDBModel.Exists(row => row.packID == packageID);

    public void RemoveTransactionID(int packageID)
    {
        // FindAll returns a new list, so rows can be removed from the log inside the loop.
        foreach (var row in GetListIAPStoreDBModel().FindAll(row => row.packID == packageID))
        {
            listIapStoreDBModel.Remove(row);
            Db.Delete(row);
        }
    }

    /// <summary>In US dollars, up to the first row whose pack the catalogue no longer holds.</summary>
    public float GetTotalMoneyBuy() => listIapStoreDBModel
        .Select(row => ListIAPManager.GetInstance().GetInAppModelWithPackID(row.packID))
        .TakeWhile(pack => pack != null).Sum(pack => pack!.priceUSD);
}
