namespace PellamGame;

/// <summary>Rarity; <see cref="Rarity"/> knows how each one looks.</summary>
public enum GameItemsType { Common = 1, UnCommon, Rare, Epic, Legendary, Mythical }

public enum ItemType { Weapon = 1, Armor, Artifact, Material, Recipe, All }

public enum ItemCategory { Weapon, Armor, Artifact, Material }

public enum ItemPassiveType { Fire, Water, Earth, Air }
