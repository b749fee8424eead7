using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Engine.Scenes;

public static class EntityExtensions
{
    /// <summary>False for no entity and for a destroyed one.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
