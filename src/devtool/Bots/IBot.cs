namespace Veldrun.DevTool;

/// <summary>Plays one kind of level as a person does: it reads what is on screen, and acts only through <see cref="Hands"/>.</summary>
public interface IBot
{
    /// <summary>Looks at the game once, and does the next thing, if there is one.</summary>
    void Act();
}
