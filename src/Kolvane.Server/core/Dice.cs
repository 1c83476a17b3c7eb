namespace Kolvane.Server.Core;

public static class Dice
{
    /// <summary>Draws that depend on the keys alone, for what must come out the same whenever it is worked out.</summary>
    public static Random For(string purpose, params ReadOnlySpan<long> keys)
    {
        ulong seed = 0;
        foreach (var letter in purpose)
            seed = Mix(seed + letter);
        foreach (var key in keys)
            seed = Mix(seed + (ulong)key);
        return new((int)(seed >> 33));
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    // Neighbouring seeds give Random similar first draws, so the keys are stirred (SplitMix64).
    private static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
