namespace Veldrun.Platform;

/// <summary>A fault of the content. The message names the file and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
