using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veldrun.DevTool;

/// <summary>How a level went, as one line of JSON.</summary>
/// <param name="seconds">Of game time.</param>
/// <param name="goals">Whether each goal has been met.</param>
public sealed record LevelResult(int level, string mode, string outcome, int seconds, bool[] goals)
{
    public const string Win = "win";
    public const string Loss = "loss";
    public const string Timeout = "timeout";

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? tries { get; init; }

    public override string ToString() => JsonSerializer.Serialize(this);
}
