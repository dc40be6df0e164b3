namespace Veldrun.Sound;

/// <summary>A tone placed in a score: when it starts in seconds, how loud it is, and where from -1 (left) to 1 (right).</summary>
internal readonly record struct Note(Instrument Instrument, Tone Tone, double Start, float Gain, float Pan = 0);
