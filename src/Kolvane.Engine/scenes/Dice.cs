namespace Kolvane.Engine.Scenes;

/// <summary>Seeded random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A text whose every character is drawn from the pool.</summary>
    public string Text(int length, string pool) => random.GetString(pool, length);
}
