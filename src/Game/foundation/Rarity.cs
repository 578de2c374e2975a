namespace PellamGame;

/// <summary>How a rarity looks and what it is called, the same on every screen.</summary>
public static class Rarity
{
    /// <summary>No rarity: an empty slot, or a reward such as coins.</summary>
    public const GameItemsType None = 0;

    public static readonly GameItemsType[] All = [None, .. Enum.GetValues<GameItemsType>()];

    /// <summary>The tile behind an item's picture.</summary>
    public static Sprite? Frame(GameItemsType rarity) => Sprite.Find($"frames/rarity_{Index(rarity)}");

    public static Color Color(GameItemsType rarity) => PellamEngine.Color.Hex(Html(rarity));

    /// <summary>The colour, paled enough to be read on a navy panel.</summary>
    public static Color TextColor(GameItemsType rarity) => PellamEngine.Color.Lerp(Color(rarity), PellamEngine.Color.White, 0.4f);

    /// <summary>The colour as a rich-text tag wants it.</summary>
    public static string Html(GameItemsType rarity) => GameConstant.colorItemBoder[Index(rarity)];

    public static string NameKey(GameItemsType rarity) => GameConstant.RarityText[Math.Max(Index(rarity) - 1, 0)];

    static int Index(GameItemsType rarity) => Math.Clamp((int)rarity, (int)None, (int)GameItemsType.Mythical);
}
