namespace Tests.Game.Foundation;

/// <summary>A random source that gives set shares of whatever range is asked for: 0 is its first value, 1 its last.</summary>
public sealed class ScriptedRandom(params double[] shares) : Random
{
    int drawn;

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => minValue + (int)Math.Round(shares[drawn++] * (maxValue - 1 - minValue));
}
