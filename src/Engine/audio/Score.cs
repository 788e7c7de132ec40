namespace Engine;

/// <summary>A note in time. Its pitch slides from one frequency to the other, in hertz.</summary>
internal readonly record struct Note(float Start, float Seconds, float From, float To);

/// <summary>
/// Reads a layer's notes: "C5" is a note, "C5+E5" a chord, "C5>G5" a slide, "-" holds the step before, "." rests and "|" only
/// marks a bar. There are no sharps or flats, which keeps every cue in the key of the music.
/// </summary>
internal static class Score
{
    private const string SEMITONES_FROM_C = "C.D.EF.G.A.B";
    private const float C0_HERTZ = 16.3516f;

    public static List<Note> Read(SoundLayer layer)
    {
        string[] words = layer.Notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        List<Note> notes = [];
        for (int step = 0; step < words.Length * layer.Repeat; step++)
        {
            int index = step % words.Length;
            if (words[index] is "." or "-")
            {
                continue;
            }

            int held = words.Skip(index + 1).TakeWhile(word => word == "-").Count();
            foreach (string part in words[index].Split('+'))
            {
                string[] ends = part.Split('>');
                float start = layer.At + step * layer.Step;
                notes.Add(new Note(start, layer.Ring + held * layer.Step, Hertz(ends[0]), Hertz(ends[^1])));
            }
        }

        return notes;
    }

    private static float Hertz(string name) =>
        name is [>= 'A' and <= 'G', >= '1' and <= '8']
            ? C0_HERTZ * MathF.Pow(2, name[1] - '0' + SEMITONES_FROM_C.IndexOf(name[0]) / 12f)
            : throw new FormatException($"\"{name}\" is not a note from C1 to B8");
}
