namespace Tarnvale.Engine;

/// <summary>What a game is made of: its scenes, and its data assets by resources folder.</summary>
public sealed record Bundle(IReadOnlyList<SceneDefinition> Scenes, IReadOnlyDictionary<string, DataAsset[]> Resources);
