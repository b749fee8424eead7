/// <summary>
/// Names string settings; the member's name, not its number, selects the entry.
/// </summary>
public enum PrefStringID
{
    string1,
}
