namespace Veldrun.Game;

/// <summary>A weapon whose values come from the hero's stat sheet.</summary>
public interface IHeroWeapon
{
    /// <summary>Reads its values anew.</summary>
    void SetData();
}
