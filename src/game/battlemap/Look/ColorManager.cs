/*
 * Keeps the fixed colours in one object that other code reaches through Instance. Most are read
 * straight from their fields, while a faction's colour is looked up by number in
 * GetColorByFaction, as MapColorDisplayer does for its pixels. The object is built from its
 * template the first time that it is needed.
 */
namespace Veldrun.Game;

/// <summary>The colours of the factions and of the interface's states.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    public const string TemplatePath = "Prefab/colorManager";

    public readonly Color cameraBGColor = Palette.Sea;
    public readonly Color factionColorA = Palette.Player;
    /// <summary>
    /// The faction letters run one behind the numbers: 1 is B, 2 is C, and so on to 8, which is I.
    /// A further colour also needs its own arm in GetColorByFaction, or that faction falls through
    /// to factionColorA.
    /// </summary>
    public readonly Color factionColorB = Color.FromHex("#f2695c");
    public readonly Color factionColorC = Color.FromHex("#f5c542");
    public readonly Color factionColorD = Color.FromHex("#b58af0");
    public readonly Color factionColorE = Color.FromHex("#4fbf82");
    public readonly Color factionColorF = Color.FromHex("#f2953f");
    public readonly Color factionColorG = Color.FromHex("#f08fc4");
    public readonly Color factionColorH = Color.FromHex("#45cfcf");
    public readonly Color factionColorI = Color.FromHex("#7d7a8c");
    public readonly Color factionNeutralColor = Color.FromHex("#efe6cf");
    public readonly Color waterColor = Color.FromHex("#7fb8d8");
    public readonly Color desertColor = Color.FromHex("#e6bd78");
    public readonly Color normalRelicColor = Palette.Paper;
    public readonly Color legendRelicColor = Palette.Gold;
    public readonly Color warModeColor = Palette.Card;
    public readonly Color heroModeColor = Palette.Ribbon;
    public readonly Color TDModeColor = Palette.Wood;
    public readonly Color woodEnoughColor = Palette.Paper;
    public readonly Color woodNotEnoughColor = Color.FromHex("#e0a596");
    public readonly Color logEnoughColor = Palette.Ink;
    public readonly Color logNotEnoughColor = Palette.Ribbon;
    public readonly Color abilityContainerEquippedColor = Color.FromHex("#c5dfa8");
    public readonly Color countTextColor = Palette.Ink;

    /// <summary>The colours of a life bar, from the smallest segments to the largest.</summary>
    public readonly List<Color> lifeSliderColorList = [Palette.Confirm, Palette.Gold, Color.FromHex("#f2953f"), Palette.Ribbon];

    /// <summary>
    /// The template is asked for only while no instance exists.
    /// </summary>
    public static ColorManager Instance => instance ?? Templates.Create<ColorManager>(TemplatePath);

    /// <summary>A faction without a colour of its own gets the player's.</summary>
    public Color GetColorByFaction(int faction) => faction switch
    {
        Factions.Neutral => factionNeutralColor,
        1 => factionColorB,
        2 => factionColorC,
        3 => factionColorD,
        4 => factionColorE,
        5 => factionColorF,
        6 => factionColorG,
        7 => factionColorH,
        8 => factionColorI,
        _ => factionColorA,
    };

    /// <summary>
    /// Carries the same constant that Instance passes to Templates.Create, so that the path asked
    /// for and the path registered cannot drift apart.
    /// </summary>
    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<ColorManager>();
}
