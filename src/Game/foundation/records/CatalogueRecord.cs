using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>What catalogue entries have in common: their texts and a picture.</summary>
public abstract class CatalogueRecord
{
    public string name = "";
    public string description = "";
    public string spritePath = "";

    /// <summary>The picture at <see cref="spritePath"/>, unless another one has been put here.</summary>
    [JsonIgnore]
    public Sprite? sprite
    {
        get => field ?? Sprite.Find(spritePath.RemoveRedundantResourceLink());
        set;
    }
}
