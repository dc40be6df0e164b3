/*
 * Lets sound tests turn text into clips and waveforms on disk; whoever makes one must dispose it
 * to delete the folder.
 */
using Veldrun.Sound;

namespace Veldrun.Tests;

/// <summary>A temporary content folder that a test writes sound files into.</summary>
internal sealed class SoundFolder : IDisposable
{
    public ContentFolder Content { get; } = new(Directory.CreateTempSubdirectory("veldrun-sound").FullName);

    public AudioClip Add(string name, string text)
    {
        var clip = new AudioClip(name);
        var file = new FileInfo(Content.PathOf(clip));
        // A name such as "music/tune" needs a subfolder.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return clip;
    }

    /// <summary>
    /// Each call overwrites the same clip's text.
    /// </summary>
    public Waveform Render(string text) => Synthesizer.Render(Content, Add("clip", text));

    public void Dispose() => Directory.Delete(Content.Root, recursive: true);
}
