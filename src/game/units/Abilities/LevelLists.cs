namespace Veldrun.Game;

public static class LevelLists
{
    /// <summary>The entry of a per-level list. A level outside it takes the nearest entry, and an empty list gives 0.</summary>
    public static float AtLevel(this List<float> values, int level) =>
        values.Count == 0 ? 0 : values[Math.Clamp(level, 0, values.Count - 1)];
}
