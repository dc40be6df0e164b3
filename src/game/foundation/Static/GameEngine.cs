using System.Text;

namespace Veldrun.Game;

/// <summary>The conversions and tables that the whole game shares.</summary>
public static partial class GameEngine
{
    private const string RomanNumerals = "ⅠⅡⅢⅣⅤⅥⅦⅧⅨⅩ";
    private const float RuneValuePastTable = 0.2f;

    /// <summary>The coin price of an upgrade-tree node, by its current level.</summary>
    public static readonly List<int> UpgradeCoinList = [2, 5, 10, 20, 30, 50, 100];

    /// <summary>An order of play in which an interlude, numbered from 1001, follows each run of levels.</summary>
    public static readonly List<int> levelIndexList = WithInterludes(
        (1, 5), (10, 15), (21, 25), (31, 35), (41, 45), (51, 55), (6, 9), (16, 19),
        (26, 30), (36, 39), (46, 49), (56, 59), (61, 65), (71, 75), (66, 69), (76, 79));

    private static readonly string[] numChar = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九"];
    private static readonly string[] unitChar = ["", "十", "百", "千"];
    private static readonly float[] RuneLevelValues = [1, 1.5f, 1.8f, 2, 2.2f, 2.4f, 2.6f];

    /// <summary>"golden finger" gives "GoldenFinger".</summary>
    public static string FixStringWithoutGap(string text) => string.Concat(text.Split(' ').Select(FirstCharacterUp));

    public static string FirstCharacterLow(string text) => text == "" ? "" : char.ToLowerInvariant(text[0]) + text[1..];

    public static string FirstCharacterUp(string text) => text == "" ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>The stem of the keys and field names that belong to a name: "holy armor" gives "holyArmor".</summary>
    public static string NameKey(string name) => FirstCharacterLow(FixStringWithoutGap(name));

    /// <summary>Chinese numerals while the game speaks Chinese and the number has at most four digits; else its digits.</summary>
    public static string ToChineseNumber(int num)
    {
        if (LanguageManager.Instance.currentLanguage != LanguageManager.Chinese || num is < -9999 or > 9999) return num.Text();
        if (num == 0) return numChar[0];
        if (num < 0) return "负" + ToChineseNumber(-num);

        var (digits, spelled) = (num.Text(), new StringBuilder());
        for (var i = 0; i < digits.Length; i++)
        {
            if (digits[i] == '0') continue;

            if (i > 0 && digits[i - 1] == '0') spelled.Append(numChar[0]);
            spelled.Append(numChar[digits[i] - '0']).Append(unitChar[digits.Length - 1 - i]);
        }

        // Ten to nineteen are read without their leading "one".
        return spelled.ToString()[(num is >= 10 and < 20 ? 1 : 0)..];
    }

    public static string InToRomanNumString(int num) => num switch
    {
        0 => "",
        >= 1 and <= 10 => RomanNumerals[num - 1].ToString(),
        _ => num.Text(),
    };

    /// <summary>Gives an image the shape of its picture, with the longer side that long.</summary>
    public static void FixImage(Image image, float size)
    {
        if (image.Sprite == null) return;

        var picture = Resources.Library.SizeOf(image.Sprite);
        image.Object.Size = picture / Math.Max(picture.X, picture.Y) * size;
    }

    public static int GetSceneIndex(int index) => levelIndexList[index];

    public static string GetSceneName(int index) => "level " + index.Text();

    /// <summary>What one rune of a level counts for; level 0 is the first.</summary>
    public static float RuneLevelToLevelValue(int level) =>
        RuneLevelValues.AtOrLast(level) + RuneValuePastTable * Math.Max(0, level - (RuneLevelValues.Length - 1));

    /// <summary>The entry of a table by level; a level outside the table takes the nearest entry.</summary>
    public static T AtOrLast<T>(this IReadOnlyList<T> table, int level) => table[Math.Clamp(level, 0, table.Count - 1)];

    private static List<int> WithInterludes(params (int First, int Last)[] runs) =>
        [.. runs.SelectMany((run, i) => Enumerable.Range(run.First, run.Last - run.First + 1).Append(1001 + i))];
}
