using System.Text.RegularExpressions;

namespace Veldrun.DevTool;

/// <summary>Finds the pictures, clips and texts that the game's code names outright and that do not exist.</summary>
internal sealed class SourceCheck(Stock stock)
{
    /// <summary>A whole argument that is one literal.</summary>
    private const string Literal = """
        "(?<name>[^"{}]+)"(?=[,)])
        """;

    private readonly (Regex Pattern, Func<string, string?> Judge)[] mentions =
    [
        (new($"""(?<!\$|Clip\()"(?<name>({string.Join('|', stock.PictureFolders)})/[\w ]+)"(?! \+)"""), stock.Picture),
        (new(@"(PlayClip|new AudioClip)\(" + Literal), stock.Clip),
        (new(@"PlayRandomClip\(" + Literal), stock.ClipFolder),
        (new(@"\b(GetText|GetLocalizedText|Caption|TextButton|Title|Ribbon|Proclaim)\(" + Literal), stock.Key),
        (new(@"\bPopup\((new\([^)]*\)|[\w.]+), " + Literal), stock.Key),
        (new(@"\bGetTextAfter\(.+?, " + Literal), stock.Key),
    ];

    public IEnumerable<string> Faults(string source) =>
        mentions.SelectMany(mention => mention.Pattern.Matches(source).Select(match => mention.Judge(match.Groups["name"].Value)))
            .OfType<string>();
}
