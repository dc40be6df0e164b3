namespace Veldrun.Game;

/// <summary>The player's faction-wide values as text, folded away behind a small tab so that they do not hide the map.</summary>
public sealed class DataDisplayPanel : Singleton<DataDisplayPanel>, IFollowsLanguage
{
    public Label dataText = null!;

    public static DataDisplayPanel Build(SceneObject parent)
    {
        var self = parent.Element("dataDisplayPanel", new(52, 200)).Anchored(Anchors.BottomLeft);
        var sheet = self.Plate(new(112, 216), new(280, 350)).Hidden().Object;
        self.IconButton("ui/chart", default, () => sheet.SetActive(!sheet.IsActive), 56);
        return self.Add(new DataDisplayPanel { dataText = sheet.Text("", default, new(244, 322), Label.SmallestSize, TextAlign.TopLeft) });
    }

    public void ShowText(string text) => dataText.Text = text;

    public void UpdateText() => DataManager.instance?.ShowData();
}
