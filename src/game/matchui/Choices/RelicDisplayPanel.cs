namespace Veldrun.Game;

/// <summary>The relics taken in this level, in the order in which they were first taken.</summary>
public sealed class RelicDisplayPanel : Singleton<RelicDisplayPanel>
{
    private const float Spacing = 80;

    public List<RelicDisplayContainer> contaienrList = [];

    public static RelicDisplayPanel Build(SceneObject parent) =>
        parent.Element("relicDisplayPanel", new(240, -62)).Anchored(Anchors.Top).Add<RelicDisplayPanel>();

    public void AddRelicDataSO(RelicDataSO relicDataSO)
    {
        if (contaienrList.Find(icon => icon.currentRelicDataSO == relicDataSO) is { } known)
        {
            known.AddOne();
            return;
        }

        contaienrList.Add(RelicDisplayContainer.Build(Object, relicDataSO));
        contaienrList.CenterRow(Spacing);
    }
}
