namespace Veldrun.Game;

/// <summary>One rune that the player owns.</summary>
public sealed class RuneSingle
{
    /// <summary>The <see cref="RuneDataSO.runeKey"/> of its kind.</summary>
    public string runeName = "";

    public bool runeEquipped;

    /// <summary>The first level is 0.</summary>
    public int runeLevel;

    public void ChangeEquipped(bool equipped) => runeEquipped = equipped;
}
