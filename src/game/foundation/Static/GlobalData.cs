namespace Veldrun.Game;

/// <summary>The fixed tunables of the whole game.</summary>
public static class GlobalData
{
    /// <summary>In war, the factor on every soldier's attack and move speed and on every partition's recruitment.</summary>
    public const float gameSpeedMultiplier = 0.75f;

    /// <summary>How fast a partition's brain fills its think timer, before the AI pace.</summary>
    public const float aiThinkSpeed = 1;

    /// <summary>The AI paces that the options offer, gentlest first.</summary>
    public static readonly List<float> gameHardLevelList = [0.015f, 0.03f, 0.1f, 0.3f, 1, 2];

    /// <summary>The game speeds that the options offer, slowest first.</summary>
    public static readonly List<float> gameSpeedList = [0.5f, 0.75f, 1, 1.25f, 1.5f];

    public static float DefaultHardLevel => gameHardLevelList[2];
}
