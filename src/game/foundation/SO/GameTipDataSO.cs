namespace Veldrun.Game;

/// <summary>One tip of the level intro. Each level file has its own, which explains what is new in it.</summary>
public sealed class GameTipDataSO : DataAsset
{
    public const string Folder = "GameTipDataSO";

    public int index;

    /// <summary>By language code: a title, a line break, and the advice.</summary>
    public Dictionary<string, string> texts = [];

    public string title => In("zh").Split('\n')[0];
    public string content => ContentIn("zh");

    /// <summary>The tip of that level.</summary>
    public static GameTipDataSO ForLevel(int level)
    {
        var tips = Resources.LoadAll<GameTipDataSO>(Folder);
        return tips[level % tips.Count];
    }

    public string In(string language) => texts.GetValueOrDefault(language, "");

    public string ContentIn(string language) => In(language).Split('\n', 2)[^1];
}
