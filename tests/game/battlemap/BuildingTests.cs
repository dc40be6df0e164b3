/*
 * Checks what special buildings do to their owner, to soldiers passing or arriving, and to the
 * player's coins. A test sketches a small map, changes ownership by a direct HandOverTo or a real
 * march, lets simulated time run, and then compares counts, owners or panels. Towns are addressed
 * by their position in the sketch, so reordering the arguments changes what a test means. Results
 * also come from state outside the game object, such as Save, Afield and the manager instances, so
 * a test reads them while its own game is running.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Game.Soldier;
using static Veldrun.Tests.Battlefield;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Two buildings of one kind change hands together, so a bonus is what a pair gives: two
    /// granaries take the spawning speed to 1.4 times its plain value. Faction 5 gets a factor of 1
    /// and no icons, and a blacksmith pair gives the player 0.8 but the enemy 0.5.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Granary, Player, 1.4f)]
    [InlineData(BuildingType.Granary, Enemy, 1.4f)]
    [InlineData(BuildingType.Granary, 5, 1)]
    [InlineData(BuildingType.TrainingGround, Player, 1.6f)]
    [InlineData(BuildingType.TrainingGround, Enemy, 1.6f)]
    [InlineData(BuildingType.Arsenal, Player, 0.5f)]
    [InlineData(BuildingType.Arsenal, Enemy, 0.5f)]
    [InlineData(BuildingType.BlackSmith, Player, 0.8f)]
    [InlineData(BuildingType.BlackSmith, Enemy, 0.5f)]
    public void Two_bonus_buildings_serve_every_town_of_their_owner_until_they_are_lost(BuildingType kind, int owner, float bonus)
    {
        using var game = Overlooked(Town(owner), Town(Neutral, 0, kind), Town(Neutral, 0, kind), Town(Player), Town(2));
        var town = game.Towns[0];
        var plain = Figure();

        foreach (var building in game.Towns[1..3]) building.HandOverTo(owner);
        // A figure that starts at zero has no ratio, so there the bonus is compared as an absolute
        // value.
        Assert.Equal(bonus, plain == 0 ? Figure() : Figure() / plain, 0.001f);
        Assert.Equal(bonus == 1 ? 0 : 2, Icons());

        foreach (var building in game.Towns[1..3]) building.HandOverTo(2);
        // Compared without tolerance: losing the buildings must restore the very starting figure,
        // not one that has drifted through multiplying and dividing.
        Assert.Equal((plain, 0), (Figure(), Icons()));

        float Figure() => kind switch
        {
            BuildingType.Granary => town.spawningSoldierSpeed,
            BuildingType.TrainingGround => town.soldierMoveSpeed,
            BuildingType.Arsenal => town.soldierCritChance,
            _ => town.defenceValue,
        };

        int Icons() => town.granaryBuffList.Count + town.arsenalBuffList.Count + town.trainingGroundBuffList.Count
            + town.blackSmithBuffList.Count;
    }

    /// <summary>
    /// The expected pace is the base 0.75 times one factor. One training ground gives 0.75 * 1.3 =
    /// 0.975, and soldiers sent out from a brothel walk at 0.75 * 0.3 = 0.225.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Town, BuildingType.Town, 0.75f)]
    [InlineData(BuildingType.Town, BuildingType.TrainingGround, 0.75f * 1.3f)]
    [InlineData(BuildingType.Brothel, BuildingType.Town, 0.75f * 0.3f)]
    public void A_training_ground_speeds_a_march_and_a_brothel_slows_it(BuildingType source, BuildingType taken, float pace)
    {
        using var game = Facing(Town(Neutral, 0, taken), soldiers: 1, source);
        game.Towns[1].HandOverTo(Player);

        var soldier = game.March(0, 2).Run(0.5f).Find<Soldier>()!;
        // The first half second only brings the soldier onto the field. The distance covered in
        // the following second then equals its speed.
        var start = soldier.Position;
        game.Run(1);

        Assert.Equal(pace, soldier.Position.DistanceTo(start), 0.02f);
    }

    /// <summary>
    /// The enemy's earlier capture must neither open anything nor use up the player's first one.
    /// The count stays at 1 after the building is lost and retaken, so a second capture opens
    /// nothing more.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Granary, typeof(SpecialEventDisplayContainer), false)]
    [InlineData(BuildingType.Treasure, typeof(RelicChoosePanel), true)]
    [InlineData(BuildingType.Foundation, typeof(FoundationBuildPanel), true)]
    [InlineData(BuildingType.Altar, typeof(HeroChoosePanel), true)]
    [InlineData(BuildingType.CommandPost, typeof(AbilityChoosePanel), true)]
    public void A_first_capture_by_the_player_opens_what_the_building_holds(BuildingType kind, Type opened, bool pauses)
    {
        using var game = Facing(Town(Neutral, 0, kind), soldiers: 1);
        Save.unlockedBuildingTypeList.Add(BuildingType.Paddy);

        game.Towns[1].HandOverTo(Enemy);
        Assert.Equal((0, false), (Opened(), game.IsPaused));

        game.March(0, 1).RunUntil(() => game.Towns[1].IsPlayers).Frame();
        Assert.Equal((1, pauses), (Opened(), game.IsPaused));

        game.Towns[1].HandOverTo(Enemy);
        game.Towns[1].HandOverTo(Player);
        Assert.Equal(1, Opened());

        int Opened() => game.All<Behaviour>().Count(opened.IsInstanceOfType);
    }

    [Theory]
    [InlineData(BuildingType.Paddy, 30, 0)]
    [InlineData(BuildingType.ArrowTower, 50, 1)]
    public void A_foundation_becomes_the_building_that_is_picked(BuildingType kind, int cap, int towers)
    {
        using var game = Facing(Town(Neutral, 0, BuildingType.Foundation), soldiers: 1);
        // With a single kind unlocked, the one container that is found and clicked must stand for
        // that kind.
        Save.unlockedBuildingTypeList = [kind];

        game.March(0, 1).WaitFor<FoundationBuildPanel>();
        game.Run(1.5f).Click(game.Find<FoundationBuildContainer>()!).Run(0.1f);

        var site = game.Towns[1];
        Assert.Equal((kind, cap, towers, false), (site.thisBuildingType, site.maxCount, game.All<PaperArrowTower>().Count, game.IsPaused));
    }

    /// <summary>
    /// The towns have seven soldiers each, so a price of 3 would put two units in the field and
    /// leave one soldier at home.
    /// </summary>
    [Fact]
    public void Every_kind_marches_and_a_barracks_sends_its_own_soldier_at_its_price()
    {
        var kinds = Enum.GetValues<BuildingType>().Where(kind => kind != BuildingType.Clearing).ToList();
        using var game = TestGame.War(
            [.. kinds.Select((kind, i) => Town(Player, 7, kind, Ui.GridCell(i, 8, new(2.5f)))), Town(Enemy, at: new(0, 9))]);

        foreach (var town in game.Towns[..^1]) MarchPlan.Order(town, game.Towns[^1]);
        // Long enough for the towns to send out all they can pay for, yet too short for a unit to
        // arrive and drop out of the count.
        game.Run(0.6f);

        Assert.All(game.Towns[..^1], town =>
        {
            var units = Afield.FindAll(soldier => soldier.fromPartition == town);
            // Two kinds are mapped by hand because their names differ from those of their
            // soldiers. For the rest a soldier type of the same name is used, and a footman where
            // there is none.
            var expected = town.thisBuildingType switch
            {
                BuildingType.FlyingSoldiers => SoldierType.Flying,
                BuildingType.Shield => SoldierType.ShieldSoldier,
                var kind => Enum.TryParse<SoldierType>(kind.ToString(), out var namesake) ? namesake : SoldierType.Footman,
            };
            var price = units[0].currentSoldierDataSO.foodNeed;
            Assert.Equal((expected, 7 / price, 7 % price), (units[0].thisSoldierType, units.Count, town.soldierCount));
        });
    }

    /// <summary>
    /// The target starts with ten, so 9 means that the soldier got past the wall and 10 that he did
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Enemy, true)]
    [InlineData(Neutral, false)]
    [InlineData(Player, false)]
    public void A_hostile_wall_stops_a_march_that_passes_it(int owner, bool stopped)
    {
        // One soldier: in a column the outermost may be jostled past the wall's reach.
        using var game = Facing(Town(owner, 30, BuildingType.Wall), soldiers: 1);

        game.March(0, 2).RunUntilMarchesEnd();

        Assert.Equal(stopped ? 10 : 9, game.Towns[2].soldierCount);
    }

    /// <summary>
    /// Ten arrive at a place holding four, which keeps its owner and its four while the ten stay
    /// afield. Sent back, the stronghold yields 10 + 4 = 14, but the neutral clearing gives up just
    /// the ten campers.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Stronghold, Player, 14)]
    [InlineData(BuildingType.Clearing, Neutral, 10)]
    public void Arrivals_camp_in_the_open_until_they_are_sent_on(BuildingType kind, int owner, int returned)
    {
        using var game = Facing(Town(owner, 4, kind), soldiers: 10);

        game.March(0, 1).Run(8);
        Assert.Equal((10, (owner, 4)), (Afield.Count, game.Towns[1].Holding()));
        // The campers must spread out rather than stand on one point, and still keep together.
        Assert.InRange(Rect.Around(Afield.Select(soldier => soldier.Position)).Width, 0.5f, 2);

        game.March(1, 0).RunUntilMarchesEnd();
        Assert.Equal(returned, game.Towns[0].soldierCount);
    }

    [Theory]
    [InlineData(Player, 3, 11)]
    [InlineData(Enemy, 0, 0)]
    public void A_mine_yields_eleven_coins_and_only_to_the_player(int owner, int early, int inTheEnd)
    {
        using var game = Facing(Town(owner, 1, BuildingType.Mine), soldiers: 1);

        Assert.Equal(early, game.Run(20).Towns[1].goldCountSpawned);
        game.Run(80);
        Assert.Equal(inTheEnd, Save.coinsCount);
    }

    /// <summary>
    /// Incomplete tens pay nothing: 25 guests make two coins and the last five are lost.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(25, 2)]
    public void A_brothel_pays_for_every_tenth_guest(int guests, int coins)
    {
        using var game = Facing(Town(Player, 0, BuildingType.Brothel), guests);

        // The extra seconds let the coins reach the player's account after the last guest is in.
        game.March(0, 1).RunUntilMarchesEnd().Run(4);

        Assert.Equal(coins, Save.coinsCount);
    }

    /// <summary>
    /// Wins and losses are gathered over three fixed seeds, so one run may see just one of them and
    /// the outcome is still repeatable.
    /// </summary>
    [Fact]
    public void A_casino_wins_and_loses_for_ten_bets_and_takes_no_more_than_the_player_has()
    {
        var (won, lost) = (false, false);
        foreach (var seed in new[] { 1, 2, 3 })
        {
            var level = Sketch.War(Town(Player, 1, BuildingType.Casino), Town(Enemy));
            using var game = new HeadlessGame(new Launch { Level = Sketch.Level, File = level, Seed = seed, Switches = [NoAi] });
            var last = 0;
            game.ConfirmIntro().EachFrame = () =>
            {
                Assert.True(Save.coinsCount >= 0);
                (won, lost, last) = (won || Save.coinsCount > last, lost || Save.coinsCount < last, Save.coinsCount);
            };

            // Assigning replaces the first callback, so last freezes at the balance after 38
            // seconds. A bet in the next 20 seconds would change the balance and fail here.
            game.Run(38).EachFrame = () => Assert.Equal(last, Save.coinsCount);
            game.Run(20);
        }

        Assert.True(won && lost);
    }

    [Fact]
    public void A_command_post_casts_from_its_icon_and_then_cools_down_for_fifty_seconds()
    {
        var region = Town(Neutral, 0, BuildingType.CommandPost);
        region.ability = AbilityDataSO.AbilityType.firestorm;
        using var game = Facing(region, soldiers: 1);
        var post = game.March(0, 1).RunUntilMarchesEnd().Run(0.1f).Find<PartitionCommandPostLogic>()!;

        // The first click, on the post, pauses the game until a target is chosen; the second click
        // casts and resumes it. The post is still cooling after 48 seconds and ready after 51.
        Assert.True(game.Click(game.Towns[1]).Run(0.5f).IsPaused);
        game.Click(game.Towns[2]).Run(48);
        Assert.Equal((false, false), (post.abilityReady, game.IsPaused));

        game.Run(3);
        Assert.True(post.abilityReady);
    }

    [Fact]
    public void The_small_tower_of_a_captured_town_shoots_the_enemy_only()
    {
        using var game = Facing(Town(Neutral, 20), soldiers: 10);
        // Set before the hand-over, because the tower comes with the capture.
        RelicDataManager.Instance.temporaryArrowTowerCanBuildCount = 1;
        game.Towns[1].HandOverTo(Player);

        Assert.Equal(30, game.March(0, 1).RunUntilMarchesEnd().Towns[1].soldierCount);
        // Ten attackers against 30 would leave 20 if nobody shot, so 21 to 25 means that the tower
        // hit between one and five. The friendly ten before them arrived in full: 20 + 10 = 30.
        Assert.InRange(game.March(2, 1).RunUntilMarchesEnd().Towns[1].soldierCount, 21, 25);
    }
}
