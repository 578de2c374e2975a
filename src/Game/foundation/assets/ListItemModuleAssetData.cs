namespace PellamGame.Data;

/// <summary>The weapon modules, one for each colour of part.</summary>
public class ListItemModuleAssetData
{
    public List<ItemModuleModel> listItemModuleModel = [];

    public static ListItemModuleAssetData Load() => FileUtils.LoadJsonFile<ListItemModuleAssetData>("WeaponModules");

    public ItemModuleModel? GetItemModuleModelWithColorID(int coloID) => listItemModuleModel.Find(module => module.itemColorID == coloID);
}
