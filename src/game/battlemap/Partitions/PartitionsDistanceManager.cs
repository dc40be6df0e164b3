namespace Veldrun.Game;

/// <summary>The walking distance between every two partitions, measured once, at the first question.</summary>
public sealed class PartitionsDistanceManager : Singleton<PartitionsDistanceManager>
{
    public const string TemplatePath = "Prefab/partitionsDistanceManager";

    public List<Partition> partitions = [];

    /// <summary>A row for each partition, in order, with an entry for every other one.</summary>
    public List<DistanceOfPartitions> allDistanceOfPartitions = [];

    private int rowLength;

    public static PartitionsDistanceManager Instance => instance ?? Templates.Create<PartitionsDistanceManager>(TemplatePath);

    public void Set()
    {
        partitions = PartitionsManager.Registry;
        rowLength = partitions.Count - 1;
        for (var row = 0; row < partitions.Count; row++) partitions[row].DistanceRow = row;

        allDistanceOfPartitions =
        [
            .. from a in partitions
               from b in partitions
               where a != b
               select new DistanceOfPartitions(a, b, Measure(a, b)),
        ];
    }

    /// <summary>The length of the way from one to the other; 0 when there is none, or the pair was not measured.</summary>
    public float GetDistanceOfPartitions(Partition a, Partition b)
    {
        if (a == b || a.DistanceRow is not { } row || b.DistanceRow is not { } column) return 0;

        return allDistanceOfPartitions[row * rowLength + (column > row ? column - 1 : column)].distance;
    }

    protected override void OnCreate() => Set();

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<PartitionsDistanceManager>();

    private static float Measure(Partition a, Partition b) =>
        Navigation.FindPath(a.Position, b.Position) is { } corners ? corners.Zip(corners.Skip(1), Vector2.Distance).Sum() : 0;
}
