namespace Zentrova.Varo.Setting;

/// <summary>A table of pictures by name, in any letter case.</summary>
public class SpriteDataByString(params IEnumerable<SpriteSettingByString> entries)
{
    public List<SpriteSettingByString> Sprites = [.. entries];

    public Sprite? GetSprite(string key) => Sprites.Find(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase))?.Image;
}

/// <summary>One entry of a <see cref="SpriteDataByString"/>.</summary>
public record SpriteSettingByString(string Key, Sprite Image);
