namespace Veldrun.Platform;

/// <summary>The layers of the map, bottom first.</summary>
public static class SortingOrders
{
    public const int Sea = -60;
    public const int Island = -50;
    public const int Regions = -30;

    /// <summary>This order and all below it get the paper's grain, and are painted again only when one of them changes.</summary>
    public const int Ground = -10;

    /// <summary>What lies on the ground: routes, rings, corpses.</summary>
    public const int Marks = -5;

    public const int Shadows = -1;

    /// <summary>What stands: soldiers, buildings, trees.</summary>
    public const int Figures = 0;

    public const int Effects = 10;

    /// <summary>What hangs overhead: counts, bars, status icons.</summary>
    public const int Overhead = 20;

    public const int FloatingText = 50;
    public const int Fog = 60;

    /// <summary>A text of the map whose place is clear of the fog: whole, even where the fog's edge runs through it.</summary>
    public const int ClearOfFog = Fog + 2;

    /// <summary>Over the fog and its puffs, which would otherwise shine in the dark.</summary>
    public const int Night = Fog + 3;
}
