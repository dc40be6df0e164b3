/*
 * Draws one rune as a card and answers the pointer by the role given to Build. A press equips or
 * removes the rune through PaperRuneMatchingPanel, or offers the card to RuneMergePanel in the
 * Merge role, while a Display card ignores it. SetRuneSingle stores the rune and redraws through
 * ShowContainer, which treats a null rune and an empty name alike as no rune. Hovering puts a text
 * on the shared EffectCanvas, and described remembers that this card did so, which keeps it from
 * hiding another card's text.
 */
namespace Veldrun.Game;

/// <summary>The card of one rune, in the library, the equip bar or the merge panel.</summary>
public class RuneLibraryContainer : ContainerBase
{
    public enum ContainerType { Library, Eqipment, Merge, Display }

    public const float Side = 132;

    private const float TooltipDrop = 50;
    private const string UnknownKey = "unknownRune";

    /// <summary>The paper grows richer with the level.</summary>
    private static readonly Color[] LevelPapers =
        [Palette.Paper, Color.FromHex("#d3e5b6"), Color.FromHex("#bcdcf2"), Color.FromHex("#dcc9f2"), Color.FromHex("#f8d679")];

    public RuneSingle? currentRuneSingle;
    public RuneDataSO? currentRuneDataSO;
    public Image iconImage = null!;
    public Label levelText = null!;
    public Image? checkMarkImage;
    public SceneObject selectedMark = null!;
    public float iconSize = 70;
    public ContainerType thisContainerType;

    private Sheet paper = null!;
    private bool described;

    private bool HasRune => !string.IsNullOrEmpty(currentRuneSingle?.runeName);

    /// <summary>None for a saved rune of a kind that the game does not know.</summary>
    private RuneDataSO? Kind => GetRuneWithString(currentRuneSingle?.runeName);

    public static RuneLibraryContainer Build(SceneObject parent, RuneSingle? rune, ContainerType role, Vector2 position = default)
    {
        var self = parent.Element("rune card", position, new(Side));
        var card = self.Add(new RuneLibraryContainer { thisContainerType = role, iconSize = 108 });
        card.paper = self.Add(new Sheet(Palette.Paper) { Shadow = 4 });
        card.selectedMark = self.AddChild("selected").Stretch(-3, -3).Hidden();
        card.selectedMark.Add(new Sheet(Color.Clear) { LineColor = Palette.Ribbon, LineWidth = 10, Shadow = 0, BlocksPointer = false });
        card.iconImage = self.Icon(sprite: null, new(-2, 2), card.iconSize);

        var seal = self.Plate(new(46, -46), new(46), Palette.Card);
        (seal.Shape, seal.Shadow, seal.LineWidth) = (SheetShape.Pill, 0, 3);
        card.levelText = seal.Object.Text("", default, new(42), 28).Bolded();
        card.checkMarkImage = self.Icon("ui/equipped", new(48, 48), 52);
        // Comes last because it leads to ShowContainer, which writes to the icon, the seal and the
        // paper made above.
        card.SetRuneSingle(rune);
        return card;
    }

    /// <summary>
    /// Looks the kind up by its runeKey; callers take null as a kind that the game does not know.
    /// </summary>
    public static RuneDataSO? GetRuneWithString(string? key) =>
        Resources.FirstWith(RuneDataSO.Folder, static (RuneDataSO kind) => kind.runeKey, key);

    public void SetRuneSingle(RuneSingle? runeSingle)
    {
        currentRuneSingle = runeSingle;
        ShowContainer();
    }

    /// <summary>
    /// The kind stored here feeds the tooltip in OnClickEnter; picture, level and mark come from
    /// currentRuneSingle.
    /// </summary>
    public void SetRuneDataSO(RuneDataSO? runeDataSO, bool equipped)
    {
        currentRuneDataSO = runeDataSO;
        ShowContainer();
    }

    public void ShowContainer()
    {
        iconImage.Object.SetActive(HasRune);
        levelText.Object.Parent!.SetActive(HasRune);
        // These switches stand before the early return, so a card that has lost its rune also
        // loses its icon, seal and mark.
        ShowEquippedMark(HasRune && currentRuneSingle!.runeEquipped);
        if (!HasRune) return;

        iconImage.Sprite = Kind?.runeIcon ?? new Sprite("runes/unknown");
        GameEngine.FixImage(iconImage, iconSize);
        // Levels are stored from 0 but shown from 1, so a stored 3 reads IV.
        levelText.Text = GameEngine.InToRomanNumString(currentRuneSingle!.runeLevel + 1);
        // The five papers cover levels 0 to 4; merging can raise a rune past that, hence AtOrLast
        // instead of a plain index.
        paper.Color = LevelPapers.AtOrLast(currentRuneSingle.runeLevel);
    }

    public void ShowEquippedMark(bool show) => checkMarkImage?.Object.SetActive(show);

    public void ShowSelectedMark(bool show) => selectedMark.SetActive(show);

    public override void OnClickDown()
    {
        base.OnClickDown();
        // A kind marked canNotEquip stops here for merging as well. An unknown kind passes, since
        // ToggleEquipped must still be able to take it off; the Merge branch refuses it below.
        if (currentRuneSingle == null || Kind is { canNotEquip: true } || thisContainerType == ContainerType.Display) return;

        if (thisContainerType != ContainerType.Merge) ToggleEquipped(currentRuneSingle);
        else if (Kind != null) RuneMergePanel.instance?.TryAddRuneContainer(this);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        // With both a kind and a rune set, the rune is described second, so its text with the
        // value is the later one.
        if (currentRuneDataSO != null) Describe(currentRuneDataSO.runeKey);
        if (!HasRune) return;

        var level = currentRuneSingle!.runeLevel;
        if (Kind is { } kind) Describe(kind.runeKey, $"\n<size=50><color=green>{ValueText(kind, level)}</color></size>");
        else Describe(UnknownKey);
    }

    public override void OnClickExit()
    {
        base.OnClickExit();
        HideDescription();
    }

    // A card that goes away under the pointer is never told that the pointer left.
    protected override void OnDisable()
    {
        base.OnDisable();
        HideDescription();
    }

    private static string ValueText(RuneDataSO kind, int level)
    {
        // If the level value is 2 and valuePerLevel is 0.05, the product 0.1 shows as 10% in
        // percent mode and as 0.1 otherwise. The format keeps at most three decimals.
        var value = GameEngine.RuneLevelToLevelValue(level) * kind.valuePerLevel;
        return kind.percentMode ? (value * 100).Text("0.###") + "%" : value.Text("0.###");
    }

    private void ToggleEquipped(RuneSingle rune)
    {
        if (PaperRuneMatchingPanel.instance is not { } page) return;

        // An unknown rune can give up its place, but would do nothing with a new one.
        if (!rune.runeEquipped && Kind == null) return;

        // Taking a rune off is allowed at any count; the limit holds only for putting one on. With
        // five of five equipped, a press on a sixth shakes the counter instead.
        if (rune.runeEquipped || PaperRunesManager.Instance.GetEquippedRunesCount() < page.equipRunesCountLimit)
        {
            // The page switches the rune first, because ShowContainer then reads runeEquipped to
            // set the mark.
            page.ContainerStateChange(this);
            ShowContainer();
        }
        else
        {
            page.equippedRuneCountText.Object.ShakeHead();
        }
    }

    private void Describe(string key, string suffix = "")
    {
        EffectCanvas.Instance.ShowDescription(
            LanguageManager.GetText(key), LanguageManager.GetText(key + "Desc") + suffix, Position - new Vector2(0, TooltipDrop));
        described = true;
    }

    private void HideDescription()
    {
        // A missing canvas is tolerated, and described is cleared either way.
        if (described) EffectCanvas.instance?.HideDescription();
        described = false;
    }
}
