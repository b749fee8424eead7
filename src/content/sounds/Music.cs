/*
 * Writes the game's tune into one Track, eighth note by eighth note. Compose reads the bar table
 * for melody and chords, lays a fixed bass figure and drum pattern under them, and finally scales
 * the whole to its peak. Notes that ring past the end wrap to the start, so the result can loop.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>Eight bouncy bars in C. The bass stays near 60 Hz, where it is still heard while the music is muffled.</summary>
internal static class Music
{
    /// <summary>
    /// 112 beats a minute with two eighths to the beat, about 0.268 seconds; the 64 eighths last
    /// about 17.1.
    /// </summary>
    private const float Eighth = 60f / 112 / 2;
    private const int EighthsInABar = 8;
    private const int Rest = 0;

    /// <summary>
    /// Notes are counted as in Track.Hertz. Chords are inverted to stay between 59 and 69, and a
    /// tune needs exactly eight entries, since Compose indexes it by step.
    /// </summary>
    private static readonly (int Root, int[] Chord, int[] Tune)[] Bars =
    [
        (36, [60, 64, 67], [76, Rest, 79, 76, Rest, 72, 74, 76]),
        (33, [60, 64, 69], [81, Rest, 79, 76, Rest, Rest, 72, Rest]),
        (29, [60, 65, 69], [77, Rest, 81, 77, Rest, 72, 74, 77]),
        (31, [59, 62, 67], [79, Rest, 76, 74, Rest, Rest, 67, Rest]),
        (36, [60, 64, 67], [76, Rest, 79, 84, Rest, 79, 76, 79]),
        (33, [60, 64, 69], [81, Rest, 84, 81, Rest, 76, 79, 81]),
        (29, [60, 65, 69], [77, 81, Rest, 77, 76, Rest, 74, 72]),
        (31, [59, 62, 67], [74, Rest, 79, Rest, 71, 72, 74, Rest]),
    ];

    /// <summary>Semitones above the root for each eighth; null rests.</summary>
    private static readonly int?[] BassFigure = [0, null, null, 0, 7, null, 12, 7];

    public static float[] Compose()
    {
        var track = new Track(Bars.Length * EighthsInABar * Eighth);
        var (kick, snare, shaker) = (Instruments.Thump(130, 48), Instruments.Hiss(0.12f), Instruments.Hiss(0.04f));
        var (marimba, keys, bass) = (Remembering(Instruments.Marimba), Remembering(Instruments.Keys), Remembering(Instruments.Bass));

        for (var eighth = 0; eighth < Bars.Length * EighthsInABar; eighth++)
        {
            // Eighth 19, for example, is step 3 of bar 2, counting both from zero.
            var (bar, step) = Math.DivRem(eighth, EighthsInABar);
            var (root, chord, tune) = Bars[bar];
            var time = eighth * Eighth;

            // The second, quieter note is an echo one and a half eighths later.
            if (tune[step] != Rest)
                track.Add(marimba(tune[step]), time, 0.42f).Add(marimba(tune[step]), time + 1.5f * Eighth, 0.09f);
            if (BassFigure[step] is { } interval)
                track.Add(bass(root + interval), time, 0.6f);

            // Steps 0 and 4 get the kick, 2 and 6 the snare; the chord falls between them with the
            // shaker.
            if (step % 2 == 0)
            {
                track.Add(step % 4 == 0 ? kick : snare, time, step % 4 == 0 ? 0.55f : 0.16f);
            }
            else
            {
                track.Add(shaker, time, 0.09f);
                foreach (var note in chord)
                    track.Add(keys(note), time, 0.11f);
            }
        }

        return track.Master(0.9f);
    }

    /// <summary>
    /// Keeps one recording per note, so the 96 notes of the chords need only seven. Sharing is
    /// possible because Track.Add only reads the sound.
    /// </summary>
    private static Func<int, float[]> Remembering(Func<int, float[]> instrument)
    {
        var recorded = new Dictionary<int, float[]>();
        return note => recorded.TryGetValue(note, out var sound) ? sound : recorded[note] = instrument(note);
    }
}
