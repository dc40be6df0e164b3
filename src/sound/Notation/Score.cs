namespace Veldrun.Sound;

/// <summary>What a sound file comes to: notes in time, and the room that they sound in.</summary>
/// <param name="LoopSeconds">The length of a piece of music; none for an effect, which lasts until it has rung out.</param>
/// <param name="Room">The amount of reverberation, 0 to 1.</param>
/// <param name="Level">Decibels above or below the standard loudness.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double? LoopSeconds, float Room, float Level);
