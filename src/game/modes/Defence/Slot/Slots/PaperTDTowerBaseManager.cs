/*
 * Holds the one chosen slot, which PaperTDPanel reads to place its panels, to build and to sell.
 */
namespace Veldrun.Game;

/// <summary>Knows which tower slot is chosen.</summary>
public sealed class PaperTDTowerBaseManager : Singleton<PaperTDTowerBaseManager>
{
    public PaperTDTowerBase? currentChooseBase;

    public void ClickBase(PaperTDTowerBase slot)
    {
        ClearChooseBase();
        currentChooseBase = slot;
        slot.Choosed();
        Feedback.Click();
        // Comes last, because ChooseBase reads currentChooseBase to find the slot.
        PaperTDPanel.instance!.ChooseBase();
    }

    public void ClearChooseBase()
    {
        currentChooseBase?.ChooseOver();
        currentChooseBase = null;
    }
}
