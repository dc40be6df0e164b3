/*
 * Maps the instrument names that sound files use to ready-made, tuned instruments. Part and Run
 * reach the table through Words.TakeInstrument, and the notes they build hold a reference to the
 * entry itself. Notes of different clips therefore share one instance, and clips are rendered on
 * several threads at once. State that changes while a tone sounds has to stay local to that
 * rendering, as the filters and phase do in PluckedString, StruckBody and NoiseBand.
 */
namespace Veldrun.Sound;

/// <summary>The instruments that a sound file can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Keys are matched by exact case, and a key written twice would silently keep its later entry.
    /// Each StruckBody triple is a ratio to the pitch, a gain and a decay in seconds: at 220 Hz the
    /// marimba's (4, 0.3, 0.25) adds 880 Hz at 0.3 of the gain and stops after 0.5 s, twice its
    /// decay. The bell's 1 and 1.003 lie 1.3 Hz apart at 440 Hz, so they beat slowly.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["zither"] = new PluckedString(decay: 3, brightness: 7000, position: 0.17f) { Release = 0.6f },
        ["harp"] = new PluckedString(decay: 2.6f, brightness: 3500, position: 0.4f) { Attack = 0.004f, Release = 0.8f },
        ["lute"] = new PluckedString(decay: 1, brightness: 6000, position: 0.11f) { Release = 0.15f },
        ["bass"] = new PluckedString(decay: 3, brightness: 900, position: 0.23f) { Attack = 0.006f, Release = 0.12f },

        ["wood"] = new StruckBody((1, 1, 0.11f), (2.3f, 0.35f, 0.06f), (3.9f, 0.15f, 0.04f)) { Knock = 0.6f, Attack = 0.001f },
        ["marimba"] = new StruckBody((1, 1, 0.9f), (4, 0.3f, 0.25f), (9.9f, 0.06f, 0.08f)) { Knock = 0.2f, Release = 0.4f },
        ["drum"] = new StruckBody((1, 1, 0.6f), (1.6f, 0.5f, 0.3f), (2.3f, 0.35f, 0.2f), (3.5f, 0.2f, 0.12f))
        { Stretch = 0.6f, Knock = 1.5f, Release = 0.3f },
        ["tom"] = new StruckBody((1, 1, 0.25f), (1.5f, 0.4f, 0.14f), (2.1f, 0.3f, 0.09f), (2.9f, 0.15f, 0.06f))
        { Stretch = 0.25f, Knock = 1.5f, Release = 0.12f },
        ["drop"] = new StruckBody((1, 1, 0.22f), (2, 0.08f, 0.1f)) { Attack = 0.004f, Release = 0.05f },
        ["chime"] = new StruckBody((1, 1, 1.2f), (2.76f, 0.22f, 0.5f), (5.4f, 0.08f, 0.2f)) { Release = 0.5f },
        ["bell"] = new StruckBody((1, 1, 3), (1.003f, 0.4f, 3), (2, 0.45f, 1.8f), (3.01f, 0.22f, 1), (4.2f, 0.12f, 0.6f))
        { Release = 1.2f },
        ["gong"] = new StruckBody(
            (1, 1, 4), (1.02f, 0.5f, 4), (1.51f, 0.6f, 3), (2.03f, 0.6f, 3), (2.74f, 0.45f, 2.2f), (3.47f, 0.35f, 1.8f),
            (4.63f, 0.25f, 1.4f), (6.1f, 0.15f, 1))
        { Stretch = 0.03f, Knock = 0.5f, Attack = 0.012f, Release = 1.2f },
        ["steel"] = new StruckBody(
            (1, 1, 0.4f), (1.47f, 0.8f, 0.3f), (2.09f, 0.6f, 0.22f), (2.56f, 0.4f, 0.15f), (3.7f, 0.25f, 0.1f))
        { Knock = 2, Attack = 0.001f, Release = 0.12f },

        ["flute"] = new HeldVoice(1, 0.28f, 0.14f, 0.04f, 0.02f)
        { Breath = 0.55f, Vibrato = 0.006f, Scoop = 0.015f, Attack = 0.05f, Release = 0.09f },
        ["horn"] = new HeldVoice(1, 0.85f, 0.6f, 0.42f, 0.27f, 0.16f, 0.09f, 0.05f, 0.02f)
        { Breath = 0.2f, Vibrato = 0.002f, Scoop = 0.04f, Attack = 0.045f, Release = 0.1f },
        ["reed"] = new HeldVoice(1, 0.25f, 0.7f, 0.2f, 0.36f, 0.1f, 0.14f, 0.04f, 0.05f)
        { Breath = 0.25f, Vibrato = 0.007f, Scoop = 0.035f, Attack = 0.03f, Release = 0.06f },
        ["fiddle"] = new HeldVoice(1, 0.6f, 0.3f, 0.36f, 0.2f, 0.1f, 0.11f, 0.05f, 0.03f, 0.02f)
        { Breath = 0.3f, Vibrato = 0.01f, Scoop = 0.03f, Attack = 0.08f, Release = 0.13f },
        ["drone"] = new HeldVoice(1, 0.45f, 0.25f, 0.1f, 0.05f)
        { Breath = 0.2f, Vibrato = 0.001f, Attack = 0.5f, Release = 0.7f },

        ["paper"] = new NoiseBand(sharpness: 0.8f, crest: 0.3f) { Grains = 450 },
        ["crackle"] = new NoiseBand(sharpness: 1.2f, crest: 0.2f) { Grains = 70 },
        ["shaker"] = new NoiseBand(sharpness: 1.6f, crest: 0.1f) { Release = 0.01f },
        ["air"] = new NoiseBand(sharpness: 2.5f, crest: 0.45f),
        ["burst"] = new NoiseBand(sharpness: 0.7f, crest: 0),
    };

    /// <summary>
    /// Gives null for an unknown name, which Words.TakeInstrument turns into a FormatException that
    /// names it.
    /// </summary>
    public static Instrument? Find(string name) => Instruments.GetValueOrDefault(name);
}
