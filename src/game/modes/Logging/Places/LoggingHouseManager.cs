/*
 * Gathers the houses below its object in OnCreate and finds the nearest one for a Lumberjack with
 * a full load.
 */
namespace Veldrun.Game;

/// <summary>The houses of a lumberjack level.</summary>
public sealed class LoggingHouseManager : Singleton<LoggingHouseManager>
{
    public List<LoggingHouse> houseList = [];

    public LoggingHouse? CloestLoggingHouse(Vector2 pos) => houseList.NearestTo(pos);

    protected override void OnCreate() => houseList = Object.AllBelow<LoggingHouse>();
}
