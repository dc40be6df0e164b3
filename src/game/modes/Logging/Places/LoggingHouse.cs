namespace Veldrun.Game;

/// <summary>Where the workers hand their logs in.</summary>
public sealed class LoggingHouse : Behaviour
{
    public static LoggingHouse Place(SceneObject parent, Vector2 position)
    {
        var house = Props.Stand(new LoggingHouse(), "house", position, parent);

        // The workers stop short of this point, so the house is drawn behind it and they arrive at its door.
        house.Object.Picture("modes/house").Object.LocalPosition = new(0, 0.35f);
        house.Object.Picture("modes/logPile", 0.5f).Object.LocalPosition = new(0.7f, 0.15f);
        return house;
    }
}
