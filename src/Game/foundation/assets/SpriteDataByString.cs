namespace Zentrova.Varo.Setting;

/// <summary>A table of pictures by name, in any letter case.</summary>
public class SpriteDataByString(params IEnumerable<SpriteSettingByString> entries)
{
    public List<SpriteSettingByString> Sprites = [.. entries];

    /// <summary>A table with one picture for each member of an enumeration, under the member's name.</summary>
    public static SpriteDataByString ByName<T>(Func<T, Sprite?> picture) where T : struct, Enum =>
        new(Enum.GetValues<T>().Select(member => new SpriteSettingByString(member.ToString(), picture(member))));

    public Sprite? GetSprite(string key) => Sprites.Find(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase))?.Image;
}

/// <summary>One entry of a <see cref="SpriteDataByString"/>.</summary>
public record SpriteSettingByString(string Key, Sprite? Image);
