/*
 * Shows one building kind and passes a press to the panel above it, which does the building. Build
 * makes the face first and then sets the kind, because setting it writes to the face straight
 * away.
 */
namespace Veldrun.Game;

/// <summary>The card of one building kind that can be raised on a foundation.</summary>
public sealed class FoundationBuildContainer : Behaviour, IPointerHandler
{
    private const float HoverSeconds = 0.15f;

    public PartitionTypeDataSO partitionTypeDataSO = null!;

    private ChoiceCard face = null!;

    public static FoundationBuildContainer Build(SceneObject parent, PartitionTypeDataSO kind)
    {
        var face = ChoiceCard.Build(parent, 0, 1);
        face.Icon.Object.Size = new(210);
        var container = face.Object.Add(new FoundationBuildContainer { face = face });
        container.SetPartitionTypeDataSO(kind);
        return container;
    }

    public void SetPartitionTypeDataSO(PartitionTypeDataSO kind)
    {
        partitionTypeDataSO = kind;
        ShowContainer();
    }

    public void ShowContainer()
    {
        var key = partitionTypeDataSO.typeName;
        // The kind's typeName doubles as its text key, and the same key with "Desc" added gives
        // the description.
        face.Show(partitionTypeDataSO.typeIconPaper, LanguageManager.GetText(key), LanguageManager.GetText(key + "Desc"));
    }

    /// <summary>
    /// Unscaled, because the game stands paused while the cards are on offer.
    /// </summary>
    void IPointerHandler.OnPointerEnter() => Object.TweenScale(1.05f, HoverSeconds).Unscaled();

    void IPointerHandler.OnPointerExit() => Object.TweenScale(1, HoverSeconds).Unscaled();

    void IPointerHandler.OnPointerDown() => Object.FindAbove<FoundationBuildPanel>()?.FoundationBuildContainerClick(this);
}
