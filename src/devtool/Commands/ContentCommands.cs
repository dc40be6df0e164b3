/*
 * Builds the commands that check the content and export its sounds. Their actions hand the faults
 * found to Report, which prints them and sets the exit code.
 */
using Veldrun.Sound;
using static Veldrun.DevTool.CommonOptions;

namespace Veldrun.DevTool;

/// <summary>The commands that look over the content: its faults, and its sounds as files.</summary>
internal static class ContentCommands
{
    public static Command Check()
    {
        var only = new Option<int[]>("--levels")
        {
            Description = "Check only these levels: 7 or 1-20.", HelpName = "LEVELS",
            Arity = ArgumentArity.ExactlyOne, CustomParser = ParseLevels,
        };
        var command = new Command("check", "Reports every fault of the content.") { only };
        // Without the option there are no levels to match the pattern, and the whole content is
        // checked.
        command.SetAction(parsed => Report(
            parsed.GetValue(only) is { Length: > 0 } levels ? ContentCheck.LevelFaults(levels) : ContentCheck.Faults()));
        return command;
    }

    public static Command Sounds()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Writes every effect and piece of music as WAV, and measures them.") { folder };
        // The callback writes each clip it is handed to a file named after that clip; the exit
        // code depends on the faults that Run returns, not on the files.
        command.SetAction(parsed => Report(SoundCheck.Run(
            ContentFolder.Default,
            (clip, wave) => WavFile.Write(Path.Combine(parsed.GetRequiredValue(folder), clip.Name + ".wav"), wave))));
        return command;
    }
}
