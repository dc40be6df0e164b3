/*
 * Photographs abilities, items and heroes in small war levels made with Sketch. The computer does
 * not think in them, so only the marches ordered here take place and the moments can be timed.
 * Abilities and items follow the same steps: click the button, wait until the aim accepts a click,
 * then point at a place and press. Hero scenes wait for states of the hero instead where a fight
 * decides the time.
 */
using static Veldrun.DevTool.Sketch;

namespace Veldrun.DevTool;

/// <summary>Abilities, items and heroes at work in a war level.</summary>
internal static class MagicScenes
{
    /// <summary>The time that the aim takes to accept a click.</summary>
    private const float AimSeconds = 0.25f;

    /// <summary>
    /// Plays a new game for each ability, so that no effect of one shows in the picture of another.
    /// Only the index is carried over; the ability itself is loaded inside the game that uses it.
    /// </summary>
    [Exhibit("ability")]
    private static void Casts(Studio studio)
    {
        foreach (var index in Enumerable.Range(0, AbilityCount(studio)))
        {
            using var game = studio.Play(Duel(), NoAi);
            var ability = Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder)[index];
            AbilityDataManager.Instance.InitAbility(ability, 0);
            Clash(game).Click(game.Find<AbilityContainer>()!).Run(AimSeconds);
            // Encourage is aimed at the player's own town and waterMan at open ground, with twice
            // the time to show itself. The others strike near the middle, where the garrisons
            // meet.
            var (place, seconds) = ability.thisAbilityType switch
            {
                AbilityDataSO.AbilityType.encourage => (game.Towns[0].Position, 0.45f),
                AbilityDataSO.AbilityType.waterMan => (new Vector2(-0.6f, -1), 0.9f),
                _ => (new Vector2(0.3f, -0.3f), 0.45f),
            };
            studio.Shoot(game.ClickWorld(place).Run(seconds), ability.abilityNameKey);
        }
    }

    /// <summary>
    /// Shows the choice of an ability and a bar with several of them. The player's 30 soldiers take
    /// the command post first, choose there, and then go on to the magic ball.
    /// </summary>
    [Exhibit("ability")]
    private static void Bar(Studio studio)
    {
        var level = War(
            Town(-1, 0, Partition.BuildingType.MagicBall), Town(-1, 0, Partition.BuildingType.CommandPost), Town(0, 30), Town(1));
        using var game = studio.Play(level, NoAi);
        foreach (var ability in Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder).Skip(3).Take(3))
        {
            AbilityDataManager.Instance.InitAbility(ability, 0);
        }

        game.March(2, 1).WaitFor<AbilityChoosePanel>();
        studio.Shoot(game.Run(3), "pick");
        game.Click(game.Find<AbilityChooseContainer>()!).Run(6);
        game.March(1, 0).Run(6);

        var buttons = game.All<AbilityContainer>();
        // The pointer stays on the hostile town after this picture, and the press below casts the
        // ability there.
        studio.Shoot(game.Click(buttons[1]).Run(AimSeconds).Hover(game.Towns[3].Object), "aim");
        studio.Shoot(game.Press(Key.MouseLeft).Run(8).Hover(buttons[0].Object).Run(0.5f), "bar");
    }

    [Exhibit("ability")]
    private static void CommandPost(Studio studio)
    {
        var level = War(Town(0, 30), Town(-1, 0, Partition.BuildingType.CommandPost), Town(1));
        level.regions[1].ability = AbilityDataSO.AbilityType.firestorm;
        using var game = studio.Play(level, NoAi);
        studio.Shoot(game.March(0, 1).Run(7), "command-post");
    }

    [Exhibit("item")]
    private static void Items(Studio studio)
    {
        var level = War(Town(0), Town(1), Town(1));
        level.itemBar = true;
        using var game = studio.Play(level, NoAi);
        foreach (var button in game.All<ItemContainer>())
        {
            // The key is read before the item is used, and names both pictures. The place lies
            // just beside the first hostile town.
            var (key, place) = (button.currentItemDataSO.itemKey, game.Towns[1].Position + new Vector2(0.6f, -0.3f));
            studio.Shoot(game.Click(button).Run(AimSeconds).Hover(Camera.WorldToScreen(place)), key + "-aim");
            studio.Shoot(game.Press(Key.MouseLeft).Run(0.5f), key);
            // Lets the effect play on before the next item is aimed.
            game.Run(2);
        }
    }

    /// <summary>
    /// Follows an altar's hero from the choice to its fall. Three soldiers take the empty altar;
    /// the hero then marches against 14, enough to bring it down even after the upgrade.
    /// </summary>
    [Exhibit("hero")]
    private static void AltarHero(Studio studio)
    {
        using var game = studio.Play(War(Town(-1, 0, Partition.BuildingType.Altar), Town(0, 3), Town(1, 14)), NoAi);
        game.March(1, 0).WaitFor<HeroChoosePanel>();
        studio.Shoot(game.Run(3), "altar-choice");
        studio.Shoot(game.Click(game.Find<HeroChooseContainer>()!).Run(3), "altar-resting");

        var hero = game.Find<HeroController>()!;
        studio.Shoot(game.March(0, 2).Run(1.8f), "altar-marching");
        hero.Upgrade();
        studio.Shoot(game.Run(0.4f), "altar-upgrade");
        studio.Shoot(game.RunUntil(() => hero.heroSoldier.dead).Run(5), "altar-fallen");
    }

    [Exhibit("hero")]
    private static void RosterHeroes(Studio studio)
    {
        using var game = studio.Start(Duel(), NoAi);
        // The team is set between Start and ConfirmIntro, so that the heroes are chosen before the
        // level gets going.
        PaperHeroDataManager.Instance.currentHerosData.Team = ["brastel", "wren", "sigrun"];
        game.ConfirmIntro().Run(1);
        MainCam.Instance.PosTo(default);
        studio.Shoot(game.Run(1), "roster-standing");
        studio.Shoot(game.March(0, 1).Run(0.8f), "roster-appears");
        studio.Shoot(game.Run(3), "roster-marching");

        var hero = PaperHeroDataManager.Instance.controllerList[0];
        studio.Shoot(game.RunUntil(() => hero.thisHeroState == PaperHeroController.HeroState.Resurrecting).Run(2), "roster-fallen");
    }

    /// <summary>
    /// Starts a game only to count the abilities, and ends it before the scenes begin.
    /// </summary>
    private static int AbilityCount(Studio studio)
    {
        using var game = studio.Start();
        return Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder).Count;
    }

    private static LevelFile Duel() => War(Town(0, 8, at: new(-2, 0)), Town(1, 12, at: new(2, 0)));

    /// <summary>Sends the two garrisons at each other, and waits for the first wound.</summary>
    private static HeadlessGame Clash(HeadlessGame game)
    {
        MainCam.Instance.PosTo(default);
        game.Run(0.6f).March(0, 1).March(1, 0);
        // A share of life strictly between 0 and 1 means wounded but still alive, so neither a
        // fresh nor a fallen soldier ends the wait.
        return game.RunUntil(() => game.All<Soldier>().Exists(soldier => soldier.lifePercent is > 0 and < 1));
    }
}
