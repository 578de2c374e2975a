namespace PellamGame;

public enum SpinPrizeKind { Coins, Gems, Stamina, Material, Recipe, Hero, BossTicket, FirstPack, SecondPack, Box, Jackpot }

/// <summary>What one slot of a wheel shows and pays.</summary>
/// <param name="Kind">The kind of prize.</param>
/// <param name="Amount">How much of it.</param>
/// <param name="Id">The material, the box, or a recipe's craft type.</param>
public sealed record SpinPrize(SpinPrizeKind Kind, int Amount = 1, int Id = 0)
{
    public const int JackpotCoins = 6_000_000, JackpotGems = 1500;
    public const int GoldenBoxId = 4;

    public static readonly SpinPrize[] Normal =
    [
        new(SpinPrizeKind.Coins, 5000),
        new(SpinPrizeKind.Recipe, Id: 0),
        new(SpinPrizeKind.BossTicket),
        new(SpinPrizeKind.Hero),
        new(SpinPrizeKind.Gems, 5),
        new(SpinPrizeKind.Material, 20, 643),
        new(SpinPrizeKind.Recipe, Id: 1),
        new(SpinPrizeKind.Material, 40, 641),
        new(SpinPrizeKind.Coins, 50000),
        new(SpinPrizeKind.Material, 40, 642),
        new(SpinPrizeKind.Stamina, 20),
        new(SpinPrizeKind.Recipe, Id: 2),
    ];

    public static readonly SpinPrize[] Golden =
    [
        new(SpinPrizeKind.Coins, 1_000_000),
        new(SpinPrizeKind.Gems, 500),
        new(SpinPrizeKind.FirstPack),
        new(SpinPrizeKind.Coins, 5_000_000),
        new(SpinPrizeKind.Box, Id: GoldenBoxId),
        new(SpinPrizeKind.Gems, 1000),
        new(SpinPrizeKind.SecondPack),
        new(SpinPrizeKind.Jackpot),
    ];
}
