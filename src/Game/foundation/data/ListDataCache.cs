namespace PellamGame.DataManager;

/// <summary>Remembers the resource paths of records by their type and a key.</summary>
public class ListDataCache
{
    public Dictionary<string, DataCacheModel> ListDataCaches = [];

    public void AddCache(Type type, List<string> subPath, string key) =>
        ListDataCaches[type.Name + key] = new DataCacheModel(type.Name, key, subPath);

    /// <summary>Removes the entry whose type name and key, joined, are <paramref name="keyvl"/>.</summary>
    public bool RemoveCache(string keyvl) => ListDataCaches.Remove(keyvl);
}

/// <summary>One entry of a <see cref="ListDataCache"/>.</summary>
public record DataCacheModel(string type, string key, List<string> subPath);
