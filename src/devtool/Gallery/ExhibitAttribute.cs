namespace Veldrun.DevTool;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and makes the gallery's pictures whose names begin so.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute(string name) : Attribute
{
    public string Name => name;
}
