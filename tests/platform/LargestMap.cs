namespace Veldrun.Tests;

/// <summary>The ground of the last level, the largest map, on which the mesh's shortcuts are held against its plain tests.</summary>
internal static class LargestMap
{
    /// <summary>A mesh of its own for each caller, since the queries of one mesh share scratch space.</summary>
    public static NavMesh BuildMesh() => new IslandLayout(new Launch().Catalog[LevelCatalog.LevelCount], seed: 1).BuildNavMesh();
}
