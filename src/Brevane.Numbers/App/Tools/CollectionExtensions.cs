using System.Collections;

namespace Brevane.Extensions;

/// <summary>Reorders lists in place, and walks untyped dictionaries.</summary>
public static class CollectionExtensions
{
    /// <summary>
    /// Exchanges every position from the last down to the third with a lower one. The shuffle is biased: a list of
    /// two never changes, and a longer one always does.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i >= 2; i--)
            list.Swap(i, Chance.Range(0, i));
    }

    public static void Reverse<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count / 2; i++)
            list.Swap(i, list.Count - 1 - i);
    }

    public static IEnumerable<DictionaryEntry> CastDict(this IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary)
            yield return entry;
    }

    private static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
