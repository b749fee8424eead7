namespace Tarnvale.Engine.Physics;

/// <summary>Where an object touches another.</summary>
public readonly record struct Contact(SceneObject Other, Vector3 Point);
