namespace Tarnvale.Content.Levels;

/// <summary>What the race's registry needs of a stage.</summary>
internal sealed record BuiltStage(StageSpawner[] Spawners, SceneObject[] RivalTargets);
