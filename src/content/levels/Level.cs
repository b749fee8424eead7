namespace Tarnvale.Content.Levels;

/// <summary>All that there is to say of a level; the builder derives the rest.</summary>
/// <param name="RivalSpeeds">One or two computer balls, in units a second.</param>
/// <param name="Stages">Two or three, from the start to the finish.</param>
public sealed record Level(Theme Theme, float[] RivalSpeeds, StagePlan[] Stages);
