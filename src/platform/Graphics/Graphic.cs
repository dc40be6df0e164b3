namespace Veldrun.Platform;

/// <summary>
/// Something that is drawn. On the map, graphics go by <see cref="SortingOrder"/>, and sprites of one order from the top of
/// the map down. Below a canvas they go in tree order.
/// </summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The fill of a shape, line or text; a picture is multiplied by it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>See <see cref="SortingOrders"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In the interface: keeps the pointer from what lies under the object's rectangle.</summary>
    public bool BlocksPointer { get; set; }
}
