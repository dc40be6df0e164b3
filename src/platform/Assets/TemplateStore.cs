using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Veldrun.Platform;

/// <summary>Makes objects from the builders that <see cref="TemplateAttribute"/> marks.</summary>
public sealed class TemplateStore(Engine engine, Assembly assembly)
{
    private static readonly ConcurrentDictionary<Assembly, FrozenDictionary<string, Template>> Discovered = [];

    private readonly FrozenDictionary<string, Template> templates = Discovered.GetOrAdd(assembly, Discover);

    public bool Exists(string path) => templates.ContainsKey(path);

    /// <summary>Builds a template, at a world position or else where its builder puts it under the parent.</summary>
    public SceneObject Create(string path, SceneObject? parent = null, Vector2? position = null)
    {
        if (!templates.TryGetValue(path, out var template)) throw new ContentException($"There is no template \"{path}\".");

        var self = new SceneObject(template.Name, parent);
        self.ReserveBehaviours(template.RootBehaviours);
        using (engine.Behaviours.Building(joinOuter: parent != null))
        {
            template.Build(self);
            if (position is { } place) self.Position = place;
        }

        template.RootBehaviours = self.Behaviours.Length;
        return self;
    }

    /// <summary>Builds a template and returns the behaviour on its root.</summary>
    public T Create<T>(string path, SceneObject? parent = null, Vector2? position = null) where T : class =>
        Create(path, parent, position).Get<T>();

    private static FrozenDictionary<string, Template> Discover(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        return (from type in assembly.GetTypes()
                from method in type.GetMethods(Statics)
                where method.ReturnType == typeof(void)
                from attribute in method.GetCustomAttributes<TemplateAttribute>()
                select (attribute.Path, method))
            .ToDictionary(each => each.Path, each => new Template(Path.GetFileName(each.Path), Bind(each.method, each.Path)))
            .ToFrozenDictionary();
    }

    private static Action<SceneObject> Bind(MethodInfo method, string path)
    {
        if (method.GetParameters().Length == 1) return method.CreateDelegate<Action<SceneObject>>();

        var build = method.CreateDelegate<Action<SceneObject, string>>();
        return self => build(self, path);
    }

    private sealed record Template(string Name, Action<SceneObject> Build)
    {
        /// <summary>
        /// How many behaviours the root of the last object built had at the end of its build. Objects of a template
        /// are alike, so the next is given that room at once rather than grown to it. Engines on other threads may build the
        /// same template; whichever count is kept, it is only room.
        /// </summary>
        public int RootBehaviours { get; set; }
    }
}
