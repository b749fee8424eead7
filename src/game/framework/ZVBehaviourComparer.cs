/*
 * Puts lower priorityLevel first; LINQ's stable Order keeps ties as found.
 */
namespace Tarnvale.Managers.Game;

public sealed class ZVBehaviourComparer : IComparer<ZVBehaviour>
{
    public int Compare(ZVBehaviour? x, ZVBehaviour? y) => x!.priorityLevel.CompareTo(y!.priorityLevel);
}
