using System.Collections;

namespace Veldrun.Game;

/// <summary>
/// The beginnings of combat as entities and components: a table of values for each type of component. No battle uses it yet.
/// It outlives scenes, and each level empties it.
/// </summary>
public sealed class EntityWorld : KeptSingleton<EntityWorld>
{
    private readonly Dictionary<Type, IDictionary> tables = [];
    private int nextId;

    public static EntityWorld Instance => instance ?? SceneObject.Build("entity world", null, Build);

    public Entity CreateEntity() => new(nextId++);

    /// <summary>The components of one type, by entity.</summary>
    public Dictionary<Entity, T> Lookup<T>() where T : struct
    {
        if (!tables.TryGetValue(typeof(T), out var table)) tables[typeof(T)] = table = new Dictionary<Entity, T>();
        return (Dictionary<Entity, T>)table;
    }

    /// <summary>Ends every entity.</summary>
    public void Clear()
    {
        foreach (var table in tables.Values) table.Clear();
    }

    private static EntityWorld Build(SceneObject self)
    {
        self.Add<NearestTargetWithGridSystem>();
        self.Add<AOEDamageSystem>();
        self.Add<EntityQuerySystem>();
        return self.Add<EntityWorld>();
    }
}
