/// <summary>
/// Has no members of its own; MainManager holds it and hands it out.
/// </summary>
public sealed class ShopManager : DataAsset;
