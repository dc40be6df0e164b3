namespace Veldrun.Platform;

/// <summary>
/// Registers a builder under a resource path. The method is <c>static void (SceneObject self)</c>; one that serves several
/// paths may take the path as a second parameter.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
