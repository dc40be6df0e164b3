/*
 * Photographs towers in tower defence levels and in a war level. The defence scenes let Autoplay
 * play up to a chosen second, and two of them then wait with InTheThickOfIt until there is enough
 * to see. The war scene builds its own level and fires a tower by marching at it.
 */
using static Veldrun.DevTool.Sketch;

namespace Veldrun.DevTool;

/// <summary>Both tower defences in mid-play, and slot towers at war.</summary>
internal static class DefenceScenes
{
    private const int Crowd = 8;

    [Exhibit("defence")]
    private static void Slots(Studio studio)
    {
        using var game = studio.Start(level: 8);
        Autoplay.Play(game, seconds: 25);
        // After 25 seconds of play there must be both an empty slot and a built one, since First
        // throws when it finds none.
        studio.Shoot(game.Click(game.All<PaperTDTowerBase>().First(slot => !slot.currentTower.Exists())).Run(0.5f), "slot-build");
        game.Click("ui/close").Run(0.1f);
        studio.Shoot(game.Click(game.All<PaperTDTowerBase>().First(slot => slot.currentTower.Exists())).Run(0.5f), "slot-sell");
    }

    [Exhibit("defence")]
    private static void SlotBattle(Studio studio)
    {
        using var game = studio.Start(level: 94);
        Autoplay.Play(game, seconds: 130);
        studio.Shoot(InTheThickOfIt(game), "slot-battle");
    }

    [Exhibit("defence")]
    private static void Older(Studio studio)
    {
        using var game = studio.Start(level: 30);
        Autoplay.Play(game, seconds: 80);
        // The pointer is left over a spot on the map after a tower is picked, so that the picture
        // shows the placing.
        InTheThickOfIt(game).Click(game.All<TowerBuildContainer>()[0]).Hover(Camera.WorldToScreen(new(2.6f, 1.2f)));
        studio.Shoot(game.Run(0.3f), "older");
    }

    [Exhibit("defence")]
    private static void AtWar(Studio studio)
    {
        var level = War(Town(0, 14, at: new(0, 0.9f)), Town(1, 60, at: new(-2.6f, -0.5f)), Town(Factions.Neutral, at: new(2.4f, -0.7f)));
        // The towers are loaded while a short-lived game is up, and put into the level before the
        // game that plays it starts.
        using (studio.Start())
        {
            var towers = Resources.LoadAll<TowerDataSO>(TowerDataSO.SlotFolder);
            (level.regions[0].tower, level.regions[1].tower, level.regions[2].tower) = (towers[0], towers[3], towers[^1]);
        }

        using var game = studio.Play(level);
        // The march gives the towers something to shoot at; the picture follows 0.4 seconds after
        // the first bullet appears.
        game.March(0, 1).RunUntil(() => game.All<PaperTDBullet>().Count > 0);
        studio.Shoot(game.Run(0.4f), "war-tower");
    }

    /// <summary>
    /// Both conditions must hold at the same moment: at least eight soldiers, and wood on the map.
    /// </summary>
    private static HeadlessGame InTheThickOfIt(HeadlessGame game) =>
        game.RunUntil(() => game.All<Soldier>().Count >= Crowd && game.Find<Wood>() != null);
}
