/*
 * Shows one ability as a locked or unlocked card and carries out its buttons. AbilityLearnPanel
 * builds the card and passes in the ability, and ShowContainer draws the card from that data. A
 * click checks its condition, pays if there is a price, changes the ability and redraws through
 * ShowChange. The card does not watch the ability, so a change must be followed by a redraw.
 * Equipping also needs the AbilityLearnPanel above, for the limit and the counter.
 */
using System.Text.RegularExpressions;

namespace Veldrun.Game;

/// <summary>One card of the ability page. Magic stones unlock the ability, and coins raise its level.</summary>
public sealed partial class AbilityLearnContainer : Behaviour
{
    private const int HighestLevel = 6;
    private const float IconSize = 124;

    public AbilityDataSO abilityDataSO = null!;
    public Image iconImage = null!;
    public SceneObject levelContainer = null!;
    public Label levelText = null!;
    public Button unlockButton = null!;
    public Button upgradeButton = null!;
    public Button equipmentButton = null!;
    public List<Button> activeButtons = [];
    public float buttonDistance = 232;
    public Label titleText = null!;
    public Label contentText = null!;
    public Sheet containerImage = null!;

    public static Vector2 CardSize => new(630, 290);

    private static Vector2 FirstButton => new(-42, -102);

    private bool IsAtHighestLevel => abilityDataSO.level >= HighestLevel;

    private AbilityLearnPanel Page => Object.FindAbove<AbilityLearnPanel>()!;

    public static AbilityLearnContainer Build(SceneObject parent) => SceneObject.Build("ability card", parent, self =>
    {
        var card = self.Add<AbilityLearnContainer>();
        self.Size = CardSize;
        card.containerImage = self.Add(new Sheet(Palette.Paper));
        card.iconImage = self.Icon(sprite: null, new(-235, 50), IconSize);
        card.levelContainer = self.Plate(new(-235, -50), new(134, 44), Palette.Card).Object;
        card.levelText = card.levelContainer.Text("", default, new(126, 40), 24);
        card.titleText = self.Text("", new(74, 110), new(450, 46), 34, TextAlign.Left).Bolded();
        card.contentText = self.Text("", new(74, 10), new(450, 150), 24, TextAlign.TopLeft);
        card.unlockButton = PriceButton(self, "unlock", Palette.Gold, card.UnlockButtonClick);
        card.unlockButton.Object.Icon("currency/magicStone", new(14, 0), 56).Anchored(Anchors.Right);
        card.upgradeButton = PriceButton(self, "upgrade", Palette.Gold, card.UpgradeButtonClick);
        card.equipmentButton = PriceButton(self, "equip", Palette.Paper, card.EquipmentButtonClick);
        return card;
    });

    public void SetAbilityDataSO(AbilityDataSO ability)
    {
        abilityDataSO = ability;
        ShowContainer();
    }

    public string? TransText(string key) => LanguageManager.GetText(key);

    public void ShowContainer()
    {
        var unlocked = abilityDataSO.unlocked;
        iconImage.ShowFitted(abilityDataSO.abilityIcon, IconSize, unlocked);
        levelContainer.SetActive(unlocked);
        if (unlocked) ShowUnlocked();
        else ShowLocked();

        // The order in this list is the order from left to right, which SortButtons follows.
        activeButtons = unlocked ? [upgradeButton, equipmentButton] : [unlockButton];
        foreach (var button in new[] { unlockButton, upgradeButton, equipmentButton })
        {
            button.Object.SetActive(activeButtons.Contains(button));
        }

        SortButtons();
    }

    public void SortButtons()
    {
        for (var i = 0; i < activeButtons.Count; i++)
        {
            // The first button is at x -42 and the second at 190; with a width of 220 that leaves
            // a gap of 12.
            activeButtons[i].Object.LocalPosition = FirstButton + new Vector2(buttonDistance * i, 0);
        }
    }

    public void UnlockButtonClick()
    {
        // Having exactly the price is enough. The lock itself is not tested here, as ShowContainer
        // shows this button only while the ability is locked.
        if (MoneyManager.Instance.magicStoneCount < abilityDataSO.unlockPrice) return;

        MoneyManager.Instance.SpentMagicStones(abilityDataSO.unlockPrice);
        abilityDataSO.Unlock();
        // Unlocking includes one Upgrade, for which no coins are taken.
        abilityDataSO.Upgrade();
        ShowChange("abilityUnlock");
        PlayerDataManager.Instance.UnlockAbility();
    }

    public void UpgradeButtonClick()
    {
        // The button stays visible at the highest level, so the click has to be turned away here.
        if (IsAtHighestLevel || MoneyManager.Instance.coinsCount < abilityDataSO.upgradePrice) return;

        // The price is read before Upgrade changes the ability, so the player pays what the button
        // showed.
        MoneyManager.Instance.SpentCoins(abilityDataSO.upgradePrice);
        abilityDataSO.Upgrade();
        ShowChange("abilityUpgrade");
    }

    public void EquipmentButtonClick()
    {
        // The limit holds only for an ability that is not equipped: at 3 of 3, an equipped card
        // still reacts and the others do not.
        if (!abilityDataSO.equipped && Page.equippedAbilityCount >= AbilityLearnPanel.EquipLimit) return;

        abilityDataSO.Equipment();
        ShowChange("abilityEquipped");
        // The counter belongs to the page, so ShowChange does not refresh it.
        Page.ShowAbilityEquippedCountText();
    }

    private static Button PriceButton(SceneObject card, string name, Color color, Action clicked)
    {
        var self = card.Element(name, FirstButton, new(220, 56));
        self.Add(new Sheet(color) { Shape = SheetShape.Pill, Shadow = 3 });
        self.Text("", default, new(196, 52), Ui.SmallSize).Bolded();
        return self.AsButton(clicked);
    }

    /// <summary>
    /// Hidden labels must be found too, since ShowContainer writes the texts before it switches the
    /// buttons on.
    /// </summary>
    private static void Write(Button button, string? text) => button.Object.FindBelow<Label>(includeInactive: true)!.Text = text;

    /// <summary>The figures at the end of a description run together; this gives them a line of their own, with gaps.</summary>
    private static string SpacedOut(string description)
    {
        // The last "<color" tag marks where the figures begin. The description must hold one, as a
        // missing tag gives -1 and the range throws.
        var figures = description.LastIndexOf("<color", StringComparison.Ordinal);
        // Puts one space before each figure and three after it, and leaves the text ahead of the
        // tag as it is.
        return description[..figures] + "\n" + Figure().Replace(description[figures..], " $0   ");
    }

    /// <summary>
    /// A digit, then more digits or points, then an optional s: 12, 0.5 and 2.5s each match whole.
    /// </summary>
    [GeneratedRegex(@"\d[\d.]*s?")]
    private static partial Regex Figure();

    private void ShowUnlocked()
    {
        containerImage.Color = abilityDataSO.equipped ? ColorManager.Instance.abilityContainerEquippedColor : Palette.Paper;
        titleText.Text = TransText(abilityDataSO.abilityNameKey);
        contentText.Text = SpacedOut(abilityDataSO.descriptionFixed());
        levelText.Text = $"LV:{abilityDataSO.level}{(IsAtHighestLevel ? " " + TransText("max") : "")}";
        Write(upgradeButton, IsAtHighestLevel ? TransText("maxValue") : $"{TransText("upgrade")} {abilityDataSO.upgradePrice}$");
        Write(equipmentButton, TransText(abilityDataSO.equipped ? "equipped" : "equip"));
    }

    private void ShowLocked()
    {
        (containerImage.Color, titleText.Text, contentText.Text) = (Palette.OldPaper, Ui.Unknown, "?????????");
        Write(unlockButton, $"{TransText("unlock")}  {abilityDataSO.unlockPrice}");
    }

    private void ShowChange(string clip)
    {
        ShowContainer();
        iconImage.Object.ShakeScale(0.3f, 0.8f * Shaking.OnThePage, 10).Unscaled();
        AudioManager.Instance.PlayClip(clip);
    }
}
