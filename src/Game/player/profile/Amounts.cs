namespace PellamGame;

/// <summary>Arithmetic for balances and counters, which stop at the 32-bit limits instead of wrapping round.</summary>
public static class Amounts
{
    public static int Add(int amount, long gain) => Narrow(amount + gain);

    public static int Narrow(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
