namespace Veldrun.Sound;

/// <summary>A player in a piece of music. Its key is the pitch that it plays for degree 1.</summary>
internal sealed record Part(Instrument Instrument, int Key, float Gain = 1, float Pan = 0)
{
    public static Part Read(Words words)
    {
        var part = new Part(words.TakeInstrument(), Pitch.Named(words.Take("the key")));
        while (words.Any)
        {
            part = words.Take("the option") switch
            {
                "gain" => part with { Gain = words.TakeNumber("gain", 0f, 4f) },
                "pan" => part with { Pan = words.TakeNumber("pan", -1f, 1f) },
                var unknown => throw Words.Unexpected(unknown),
            };
        }

        return part;
    }
}
