using System.Collections;
using System.Collections.Concurrent;

namespace Kolvane.Game.Ui.Art;

/// <summary>Pictures by key, each made when first asked for and then shared. A key without one gives null.</summary>
public sealed class PictureSet<TKey>(Func<TKey, Picture?> make)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Picture?> made = [];

    public Picture? this[TKey key] => made.GetOrAdd(key, make);
}

/// <summary>Pictures numbered from 0. A number outside them gives null.</summary>
public sealed class PictureList(int count, Func<int, Picture> make) : IReadOnlyList<Picture?>
{
    private readonly PictureSet<int> pictures = new(number => number >= 0 && number < count ? make(number) : null);

    public int Count => count;

    public Picture? this[int number] => pictures[number];

    public IEnumerator<Picture?> GetEnumerator() =>
        Enumerable.Range(0, count).Select(number => this[number]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
