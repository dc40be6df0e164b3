/*
 * Reads a sound file line by line into a Score. Each line becomes a Words, whose first word picks
 * the reader that consumes the rest; play lines add notes directly, while musical lines build up
 * the arrangement. The first fault ends the reading.
 */
namespace Veldrun.Sound;

/// <summary>Reads the text format that content/sound/README.md describes.</summary>
internal sealed class SoundFile
{
    /// <summary>
    /// These notes keep their own times from the start of the clip, whatever the sections do.
    /// </summary>
    private readonly List<Note> played = [];
    private readonly Arrangement arrangement = new();
    private float room;
    private float level;

    public static string NameOf(AudioClip clip) => $"{ContentFolder.SoundFolder}/{clip.Name}{ContentFolder.SoundExtension}";

    /// <exception cref="ContentException">The file is missing or has a fault.</exception>
    public static Score Read(ContentFolder content, AudioClip clip)
    {
        var path = content.PathOf(clip);
        if (!File.Exists(path)) throw new ContentException($"{NameOf(clip)}: there is no such file");

        var file = new SoundFile();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                file.ReadLine(new Words(line));
            }
            catch (FormatException fault)
            {
                // The readers know neither file nor line, so both are added here; the index counts
                // from 0.
                throw new ContentException($"{NameOf(clip)}, line {index + 1}: {fault.Message}", fault);
            }
        }

        // Seconds is null when no section was read, and that marks the clip as an effect instead
        // of looping music.
        return new Score([.. file.played, .. file.arrangement.Notes], file.arrangement.Seconds, file.room, file.level);
    }

    private void ReadLine(Words words)
    {
        // Blank lines and lines that hold only a comment have no words.
        if (!words.Any) return;

        switch (words.Take("the keyword"))
        {
            case "room": room = words.TakeNumber("room", 0f, 1f); break;
            case "level": level = words.TakeNumber("level", -40f, 20f); break;
            case "play": played.AddRange(Run.Read(words)); break;
            case "tempo": arrangement.ReadTempo(words); break;
            case "beats": arrangement.ReadBeats(words); break;
            case "part": arrangement.ReadPart(words); break;
            case "phrase": arrangement.ReadPhrase(words); break;
            case "section": arrangement.ReadSection(words); break;
            case var unknown: throw Words.Unexpected(unknown);
        }

        // Catches leftovers: in "room 0.5 0.7" the 0.7 is a fault.
        words.End();
    }
}
