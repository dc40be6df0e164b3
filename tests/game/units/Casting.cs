namespace Veldrun.Tests;

/// <summary>What the tests of abilities, items and heroes share.</summary>
internal static class Casting
{
    /// <summary>The time that the aim takes to accept a click.</summary>
    public const float AimSeconds = 0.25f;

    /// <summary>Open ground between the towns of <see cref="TestGame.Duel"/>.</summary>
    public static Vector2 Middle => new(0, 0.8f);

    public static AbilityDataSO Ability(string name) =>
        Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder).Single(ability => ability.abilityName == name);

    public static AbilityContainer AddButton(this HeadlessGame game, string name, int level = 0)
    {
        AbilityDataManager.Instance.InitAbility(Ability(name), level);
        return game.Frame().All<AbilityContainer>()[^1];
    }

    /// <summary>Presses a button or an icon, and then clicks a point of the map.</summary>
    public static HeadlessGame Use(this HeadlessGame game, Behaviour button, Vector2 place) =>
        game.Click(button).Run(AimSeconds).ClickWorld(place);
}
