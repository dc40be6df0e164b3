/*
 * Finds the exhibits by reflection and draws them through SideBySide, each with its own Studio and
 * a folder named after it. Both overflowing texts and exceptions come back as lines of text, so a
 * broken exhibit does not keep the others from being drawn.
 */
using System.Reflection;

namespace Veldrun.DevTool;

/// <summary>Pictures of every screen and popup.</summary>
public static class Gallery
{
    /// <summary>Draws the exhibits whose names begin with <paramref name="only"/>, and returns what went wrong in them.</summary>
    public static IEnumerable<string> Draw(string folder, Launch launch, string only)
    {
        // Private methods are found as well. A marked method must be static, take a Studio and
        // return nothing, or CreateDelegate throws. Several methods may share a name: "book" picks
        // two, which then write into the same folder.
        var exhibits =
            from type in typeof(Gallery).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let name = method.GetCustomAttribute<ExhibitAttribute>()?.Name
            where name?.StartsWith(only, StringComparison.Ordinal) == true
            select (Name: name, Draw: method.CreateDelegate<Action<Studio>>());

        return SideBySide.Map(exhibits, exhibit =>
        {
            using var studio = new Studio(launch, Path.Combine(folder, exhibit.Name));
            try
            {
                exhibit.Draw(studio);
                return [.. studio.OverflowingTexts.Select(text => $"{exhibit.Name}: the text \"{text}\" does not fit its box.")];
            }
            catch (Exception error)
            {
                // An exception takes the place of the exhibit's overflow reports; pictures made
                // before it are not undone.
                return new[] { $"{exhibit.Name}: {error}" };
            }
        }).SelectMany(faults => faults);
    }
}
