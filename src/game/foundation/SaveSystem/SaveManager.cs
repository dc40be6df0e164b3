namespace Veldrun.Game;

/// <summary>Knows where the progress is kept: in the settings on Android, elsewhere in a file of its own.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string FileName = "save.json";
    public const string AndroidKey = "gameData";

    public static SaveManager Instance => instance ?? SceneObject.Create<SaveManager>("saveManager");

    public string GetPath() => Files.PathOf(FileName);

    public void SaveData(GameFile gameFile)
    {
        if (App.IsAndroid)
        {
            Settings.SetRecord(AndroidKey, gameFile);
            Settings.Save();
        }
        else
        {
            Files.Save(FileName, gameFile);
        }
    }

    /// <summary>The stored progress, repaired if need be, or else a fresh record that is not written until it changes.</summary>
    public GameFile LoadData() =>
        (App.IsAndroid ? Settings.GetRecord<GameFile>(AndroidKey) : Files.Load<GameFile>(FileName)) ?? GameFile.Fresh();
}
