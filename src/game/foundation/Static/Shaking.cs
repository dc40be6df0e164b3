namespace Veldrun.Game;

/// <summary>How hard the game's things shake.</summary>
public static class Shaking
{
    /// <summary>
    /// The share of a shake's strength that the page shows. The game's shakes are written as for a body that shakes about three
    /// axes, of which a paper figure turns about one.
    /// </summary>
    public const float OnThePage = 0.3f;
}
