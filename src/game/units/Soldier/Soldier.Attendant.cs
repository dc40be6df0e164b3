namespace Veldrun.Game;

// What a soldier does at each step besides its states: it hunts the hero and carries its bars. A war and a battle of
// barracks ask for neither, so their thousands of soldiers take no step for it at all.
public partial class Soldier
{
    /// <summary>Whether the mode has a hero to hunt, or bars that soldiers wear over their heads.</summary>
    private bool HasStepWork => gm.thisGameMode is not (GameManager.GameMode.War or GameManager.GameMode.Battle);

    private void Step()
    {
        if (gm.thisGameState != GameManager.GameState.Idle) return;

        if (gm.thisGameMode == GameManager.GameMode.Hero) HuntHero();
        CarryLifeSliders();
    }

    private void HuntHero()
    {
        if (updateDestinationTimer.Tick(GameClock.Step) && Hero.instance is { } hero) SetDestination(hero.Position);
    }

    /// <summary>
    /// Takes the soldier's steps. As a type within the soldier's it is called in the soldier's own turn among the types:
    /// after all that come before it, and ahead of the status effects and the state machine.
    /// </summary>
    private sealed class Attendant(Soldier soldier) : Behaviour
    {
        protected override void OnStep() => soldier.Step();
    }
}
