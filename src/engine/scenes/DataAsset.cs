namespace Tarnvale.Engine.Scenes;

/// <summary>Values that come with the game and belong to no scene.</summary>
public abstract class DataAsset : Entity;
