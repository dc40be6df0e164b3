namespace Veldrun.Game;

/// <summary>A blank page of the book, to which nothing turns.</summary>
public sealed class PaperNextStepPanel : Behaviour;
