/*
 * Tests the hero page of the upgrade book: arranging the team by dragging, and buying heroes with
 * tallies on the summon page. Heroes and tallies are handed to the managers first, then the page
 * is unlocked and opened, so that it shows them. The results are read from Roster and Save, in
 * part after a restart to prove that they were stored.
 */
using static Veldrun.Game.PaperUpgradePageCoverButton;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class HeroPageTests
{
    /// <summary>
    /// Asks the manager anew on each use, so that after a restart it gives the roster of the
    /// restarted game.
    /// </summary>
    private static HerosData Roster => PaperHeroDataManager.Instance.currentHerosData;

    private static int HeroesOwned => Roster.heroCountDataList.Sum(entry => entry.heroCount);

    /// <summary>The team starts as Brastel, Wren and an empty slot; the cards are Brastel, Wren and Oswin.</summary>
    [Theory]
    [InlineData("card 2", "slot 2", "brastel,wren,oswin")]
    [InlineData("card 2", "slot 0", "oswin,wren,")]
    [InlineData("card 0", "slot 2", "brastel,wren,")]
    [InlineData("card 2", "card 0", "brastel,wren,")]
    [InlineData("slot 0", "slot 1", "wren,brastel,")]
    [InlineData("slot 0", "slot 2", ",wren,brastel")]
    [InlineData("slot 0", "card 2", ",wren,")]
    [InlineData("slot 1", "slot 1", "brastel,,")]
    public void A_drag_changes_the_stored_team(string from, string to, string team)
    {
        using var game = TestGame.Title();
        foreach (var hero in new[] { "brastel", "wren", "oswin" }) PaperHeroDataManager.Instance.AddHero(hero);
        // "nobody" is not an owned hero, so the third place has to come out as an empty name: an
        // unchanged team reads "brastel,wren,".
        Roster.Team = ["brastel", "wren", "nobody"];
        var page = game.UnlockAndOpen(CoverType.HerosManager).Find<PaperHerosManagerPanel>()!;

        // A card dropped on a slot replaces its hero, unless that hero is already in the team. Two
        // slots swap. A slot dropped on a card or on itself is emptied, as "slot 1" to "slot 1"
        // gives "brastel,,".
        game.Drag(PlaceOf(from), PlaceOf(to)).Restart();

        Assert.Equal(team, string.Join(',', Roster.Team));

        // The first letter picks cards or slots and the last character is the index, '2' - '0' =
        // 2, so this works for one digit only.
        Vector2 PlaceOf(string name) =>
            (name[0] == 'c' ? page.containerList[name[^1] - '0'] : page.heroTeamContainerList[name[^1] - '0']).Position;
    }

    [Theory]
    [InlineData("summonOne", 4, 4, 0)]
    [InlineData("summonOne", 10, 5, 1)]
    [InlineData("summonFive", 19, 19, 0)]
    [InlineData("summonFive", 40, 20, 5)]
    public void A_summon_is_paid_once_while_its_cards_spin(string button, int tallies, int left, int heroes)
    {
        using var game = AtTheSummon(tallies);

        // One summon costs 5 and five cost 20. The paying cases hold enough for two, 10 and 40, so
        // the second click after half a second would show in the tallies if the spin did not block
        // it.
        game.Click(button).Run(0.5f).Click(button).Run(5);

        var row = game.Find<SummonResultPanel>()!;
        Assert.Equal((left, heroes, heroes), (Save.tallyCount, HeroesOwned, row.containerList.Count));
        // The roster has one entry with a count per hero, while the row has a card per draw, so
        // repeated cards are folded together, in order of first appearance.
        Assert.Equal(Roster.heroCountDataList.Select(own => own.heroName), row.containerList.Select(KeyOf).Distinct());
        Assert.Equal(heroes == 1, row.descriptionText.IsRunning);

        static string KeyOf(SummonHeroContainer card) => card.heroDataSO.heroNameKey;
    }

    [Fact]
    public void Leaving_during_a_summon_loses_no_hero_and_does_not_block_the_next()
    {
        // Exactly one summon of five and one single: 20 + 5 = 25.
        using var game = AtTheSummon(25);

        // Leaves with no time passing after the click, so all five heroes have to be credited
        // although no card has finished.
        game.Click("summonFive").Click("back").Run(0.2f);
        Assert.Equal(5, game.Find<PaperHerosManagerPanel>()!.containerList.Sum(card => card._count));

        game.Click("summon").Run(0.1f).Click("summonOne").Run(2);
        // The new row must show its one card and none of the five that were left behind.
        Assert.Single(game.All<SummonHeroContainer>());
        game.Restart();
        Assert.Equal(6, HeroesOwned);
    }

    private static HeadlessGame AtTheSummon(int tallies)
    {
        var game = TestGame.Title();
        PaperDataManager.Instance.AddTally(tallies);
        return game.UnlockAndOpen(CoverType.HerosManager).Click("summon").Run(0.2f);
    }
}
