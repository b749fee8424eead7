namespace Tarnvale.Extensions;

public static class ComponentExtension
{
    /// <summary>The components on the active descendants of the component's object, depth first.</summary>
    public static T[] GetComponentsInChildrensWithoutParent<T>(this Component component)
        where T : Component => [.. component.Owner.Children.SelectMany(child => child.FindInHierarchy<T>())];
}
