namespace Veldrun.Game;

// The rune library.
public sealed partial class PaperDataManager
{
    private List<RuneSingle> Runes => currentGameFile.runeSingleList;

    public void TryAddRune(string runeName, int level = 0)
    {
        Runes.Add(new RuneSingle { runeName = runeName, runeLevel = level });
        SortRunesWithLevel();
        SaveData();
        PaperRuneMatchingPanel.instance?.SpawnContainers();
    }

    public void SortRunesWithLevel() => currentGameFile.SortRunes();

    /// <summary>Removes the first rune of that kind and level.</summary>
    public void RemoveRune(string runeName, int level)
    {
        if (Runes.Find(rune => rune.runeName == runeName && rune.runeLevel == level) is { } first) Runes.Remove(first);
        SortRunesWithLevel();
        SaveData();
    }

    public void TryChangeRuneEquipped(int index)
    {
        if (Runes.ElementAtOrDefault(index) is not { } rune) return;

        rune.ChangeEquipped(!rune.runeEquipped);
        SaveData();
    }

    /// <summary>The owned runes of a kind, each counting for its level as the player sees it.</summary>
    public int GetRunesCountInLibrary(string runeName) => Runes.Where(rune => rune.runeName == runeName).Sum(rune => rune.runeLevel + 1);
}
