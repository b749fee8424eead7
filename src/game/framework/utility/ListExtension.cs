namespace Tarnvale.Extensions;

public static class ListExtension
{
    /// <summary>Reorders the list in place, every order being equally likely.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var n = list.Count; n > 1; n--)
            list.Swap(n - 1, World.Current.Chance.Whole(0, n));
        return list;
    }

    public static void Swap<T>(this List<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Removes the first equal element, if any, and hands the argument back.</summary>
    public static T ZV_Remove<T>(this List<T> list, T objToRemove)
    {
        list.Remove(objToRemove);
        return objToRemove;
    }
}
