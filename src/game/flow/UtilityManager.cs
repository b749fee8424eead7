/// <summary>
/// Does nothing when initialised; MainManager may hold none.
/// </summary>
public sealed class UtilityManager
{
    public void Initialize() { }
}
