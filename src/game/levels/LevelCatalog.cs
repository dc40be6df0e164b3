namespace Veldrun.Game;

/// <summary>The game's scenes: the title, and a level for each file of content/levels.</summary>
public sealed class LevelCatalog : ISceneCatalog
{
    public const int LevelCount = 100;
    public const string Folder = "levels";

    private readonly Lazy<LevelFile>[] files;

    public LevelCatalog(ContentLibrary library) =>
        files = [.. Enumerable.Range(0, Count).Select(index => new Lazy<LevelFile>(() => Read(library, index)))];

    private LevelCatalog(Lazy<LevelFile>[] files) => this.files = files;

    /// <summary>Scene 0 is the older title screen with its level grid.</summary>
    public bool OlderTitle { get; init; }

    public int Count => LevelCount + 1;

    public LevelFile this[int index] => files[index].Value;

    /// <summary>The place of a level's file in the content folder.</summary>
    public static string PathOf(int index) => FormattableString.Invariant($"{Folder}/{index:000}.json");

    public string NameOf(int index) => index == 0 ? "title" : GameEngine.GetSceneName(index);

    /// <summary>Reads every file now. The first scene needs them all, so a host can have this done while it opens its window.</summary>
    public void ReadAll() => Parallel.ForEach(files, file => _ = file.Value);

    /// <summary>This catalogue with another level in one place.</summary>
    public LevelCatalog With(int index, LevelFile level)
    {
        var changed = files.ToArray();
        changed[index] = new(Numbered(level, index));
        return new LevelCatalog(changed) { OlderTitle = OlderTitle };
    }

    public void Build(int index)
    {
        Resources.Supply<LevelDataSO>(LevelDataSO.Folder, [.. files.Skip(1).Select(file => file.Value.data)]);
        Resources.Supply<GameTipDataSO>(GameTipDataSO.Folder, [.. Enumerable.Range(0, LevelCount).Select(TipAt)]);
        if (index == 0) TitleScene.Place(this);
        else LevelScene.Place(this[index], seed: index);
        if (App.IsAndroid && SdkManager.instance == null) SceneObject.Create<SdkManager>(SdkManager.ObjectName);
    }

    // A level shows the tip at its number modulo their count, so the last level's comes first.
    private GameTipDataSO TipAt(int position) => new() { index = position, texts = this[position == 0 ? LevelCount : position].tip };

    private LevelFile Read(ContentLibrary library, int index) => Numbered(library.Read<LevelFile>(PathOf(index)), index);

    // The game finds a level's data by the name of its scene.
    private LevelFile Numbered(LevelFile level, int index)
    {
        (level.data.name, level.data.levelIndex) = (NameOf(index), index);
        return level;
    }
}
