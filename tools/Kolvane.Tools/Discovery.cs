namespace Kolvane.Tools;

internal static class Discovery
{
    /// <summary>One of each class of a kind, by its name in lower case less the suffix.</summary>
    public static SortedDictionary<string, T> All<T>(string suffix)
        where T : class
    {
        var found = new SortedDictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (var type in typeof(T).Assembly.GetTypes())
            if (!type.IsAbstract && type.IsAssignableTo(typeof(T)) && Activator.CreateInstance(type) is T instance)
                found.Add(type.Name.Replace(suffix, "").ToLowerInvariant(), instance);
        return found;
    }
}
