/*
 * Loads the catalogue and the saved row once, when GetInstance first creates the shared instance;
 * changes to the row stay in memory until SaveSpecialDBModel writes them.
 */
namespace PellamGame;

/// <summary>Holds the daily offers' catalogue, and the row that says which are drawn.</summary>
public class SpecialOfferManager
{
    public static SpecialOfferManager? _instance;

    public readonly ListSpecialOfferModel listSpecialOfferModel = FileUtils.LoadJsonFile<ListSpecialOfferModel>("SpecialPack");
    /// <summary>
    /// A save without a row gets a new one in memory, which reaches the database with the first
    /// save.
    /// </summary>
    public readonly SpecialOfferDBModel specialOfferDBModel = Db.Table<SpecialOfferDBModel>().FirstOrDefault() ?? new() { id = 1 };

    SpecialOfferManager() => Log.Info("Number special offer: " + listSpecialOfferModel.listSpecialModel.Count);

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    public static SpecialOfferManager GetInstance() => _instance ??= new SpecialOfferManager();

    public void SaveSpecialDBModel(SpecialOfferDBModel row) => Db.Save(row);
}
