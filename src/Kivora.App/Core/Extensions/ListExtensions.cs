namespace Kivora.App.Core;

/// <summary>Small list operations that many games share. Chance comes from the world's random source.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list) => World.Current.Random.Shuffle(list);

    public static T GetRandom<T>(this IReadOnlyList<T> list) => World.Current.Random.Pick(list);

    /// <summary>Takes the last element off the list and returns it.</summary>
    public static T RemoveLast<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>The index of the largest value; the first of them when several are equal.</summary>
    public static int GetHighestValueIndex(this IEnumerable<int> values) =>
        values.Index().MaxBy(entry => entry.Item).Index;
}
