/*
 * Shows an item with its remaining uses and applies it to the map. A press spends nothing and only
 * opens the aim; ItemWork, given a point on the map, spends the use and then acts by the item's
 * key and the owner of the nearest partition. Uses come from two counters, count first and
 * adCanUseTime after it, and the look of the button is derived from both, so it must be redrawn
 * when either changes.
 */
namespace Veldrun.Game;

/// <summary>One button of the item bar. When its count is spent it has one extra use, and then it turns grey.</summary>
public sealed class ItemContainer : ContainerBase
{
    private const float ShowRadius = 0.9f;

    public ItemDataSO currentItemDataSO = null!;
    public Image iconImage = null!;
    public int count;
    public Label countText = null!;

    /// <summary>The extra uses that are left.</summary>
    public int adCanUseTime;

    public Image adImage = null!;

    public bool HasUseLeft => count > 0 || adCanUseTime > 0;

    public static ItemContainer Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Plate(position, new(104)).Object;
        var corner = new Vector2(36, -36);
        var button = new ItemContainer { iconImage = self.Icon(sprite: null, default, 84) };
        button.adImage = self.Icon("ui/gift", corner, 44);
        var tag = self.Element("count", corner, new(42));
        tag.Add(new Sheet(Palette.Gold) { Shape = SheetShape.Pill, Shadow = 0, LineWidth = 3 });
        button.countText = tag.Add(new Label("", 30) { Bold = true });
        return self.Add(button);
    }

    /// <summary>
    /// Grants the one extra use and draws the button at once, so count has to be set before this
    /// call or the old number is shown.
    /// </summary>
    public void SetItemDataSO(ItemDataSO item)
    {
        (currentItemDataSO, adCanUseTime) = (item, 1);
        ShowContainer();
    }

    public void ShowContainer()
    {
        iconImage.Sprite = currentItemDataSO.itemIcon;
        iconImage.Color = HasUseLeft ? Color.White : Color.Grey;
        ShowCount();
    }

    public void ShowCount()
    {
        countText.Text = count.Text();
        countText.Object.SetActive(count > 0);
        // The gift takes the place of the number in the same corner: with count 1 the number
        // shows, with count 0 and one extra use the gift, and with both at 0 neither.
        adImage.Object.SetActive(count <= 0 && adCanUseTime > 0);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (HasUseLeft) AbilityTargetChoose.Open(this);
    }

    /// <summary>Spends one use of the item and applies it at a point of the map.</summary>
    public void ItemWork(Vector2 mousePos)
    {
        // Uses are checked again here, not only at the press, and a point with no partition to be
        // found costs nothing.
        if (!HasUseLeft || CloestPartition(mousePos) is not { } nearest) return;

        SpendUse();
        switch (currentItemDataSO.itemKey)
        {
            case "jade" when nearest.factionIndex != Factions.Player:
                nearest.factionIndex = Factions.Player;
                // FactionChange is given no owner, so the new index must already be set when it
                // runs.
                nearest.FactionChange();
                Celebrate([nearest.Position]);
                break;
            case "tempTower" when nearest.factionIndex == Factions.Player:
                Templates.Create(PaperArrowTower.TemplatePath, nearest.Object, mousePos);
                Celebrate([mousePos]);
                break;
            case "strategyBook":
                var own = PartitionsManager.instance!.AllPlayerPartitions();
                own.ForEach(partition => partition.StrategyBookBuffBegin());
                Celebrate(own.Select(partition => partition.Position));
                break;
            default:
                AudioManager.Instance.PlayClip("abilityCancel");
                break;
        }
    }

    public Partition? CloestPartition(Vector2 pos) => PartitionsManager.NearestTo(pos);

    public void CallAd() => Log.Info("call ad");

    private void SpendUse()
    {
        // Starting from count 1 and one extra use, the first use leaves 0 and 1, the second leaves
        // 0 and 0, and the button turns grey.
        if (count > 0)
        {
            count--;
            PaperDataManager.Instance.SaveData();
        }
        else
        {
            adCanUseTime--;
            CallAd();
        }

        ShowContainer();
    }

    private void Celebrate(IEnumerable<Vector2> places)
    {
        AudioManager.Instance.PlayClip("abilityWork");
        // An item without an icon still gets the sound; only the shows on the map need the emblem.
        if (currentItemDataSO.itemIcon is not { } emblem) return;

        foreach (var place in places) SpellShows.Proclaim(emblem, place, ShowRadius, Palette.Gold);
    }
}
