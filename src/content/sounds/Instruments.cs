namespace Tarnvale.Content.Sounds;

/// <summary>A toy band. Each call records one note.</summary>
internal static class Instruments
{
    public static float[] Marimba(int note) => Struck(note, 0.5f, decay: 8, overtone: 4, brightness: 0.35f);

    public static float[] Chime(int note) => Struck(note, 0.28f, decay: 14, overtone: 2, brightness: 0.5f);

    public static float[] Keys(int note) => Struck(note, 0.24f, decay: 9, overtone: 3, brightness: 0.3f);

    public static float[] Bass(int note) => Struck(note, 0.38f, decay: 3, overtone: 2, brightness: 0.55f);

    /// <summary>A tone that drops quickly from one pitch to another.</summary>
    public static float[] Thump(float fromHertz, float toHertz)
    {
        const float dropRate = 28;
        return Track.Record(0.2f, time =>
            MathF.Sin(MathF.Tau * (toHertz * time + (fromHertz - toHertz) * (1 - MathF.Exp(-dropRate * time)) / dropRate)) * MathF.Exp(-16 * time));
    }

    public static float[] Hiss(float length)
    {
        var noise = new Chance(seed: 1);
        return Track.Record(length, time => noise.Between(-1, 1) * MathF.Exp(-5 * time / length));
    }

    // The overtone dies away faster than the note, as on anything that is struck.
    private static float[] Struck(int note, float length, float decay, float overtone, float brightness)
    {
        var rate = MathF.Tau * Track.Hertz(note);
        return Track.Record(length, time =>
        {
            var level = MathF.Exp(-decay * time);
            return level * (MathF.Sin(rate * time) + brightness * level * MathF.Sin(overtone * rate * time));
        });
    }
}
