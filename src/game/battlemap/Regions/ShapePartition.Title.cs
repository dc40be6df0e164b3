namespace Veldrun.Game;

// A region of the title map, which stands for a level or for its treasure.
public sealed partial class ShapePartition : IFollowsLanguage
{
    public const string LevelTextPath = "Prefab/paper/levelIndexText";
    public const string ConqueredPath = "Prefab/paper/conqueredEffect";

    private const int TreasureCoins = 5;
    private const float NodeScale = 0.55f;
    private const float LevelTextScale = 2;
    private const float TwoLineScale = 0.72f;

    private static readonly AnimationState[] Flutter = [new("flutter", 2.2f, t => new(Angle: 4 * MathF.Sin(t * MathF.Tau)))];
    // The arrow over the level to play next jabs down at it, so that it never rises into the label of the node above.
    private static readonly AnimationState[] Bob = [new("bob", 1, t => new(Offset: new(0, -0.15f * MathF.Sin(t * MathF.PI))))];
    private static readonly Vector2 NextLevelArrowPlace = new(0, 0.95f);
    private const float NextLevelArrowScale = 0.75f;

    public int levelIndex;

    /// <summary>The level has been won.</summary>
    public bool levelUnlocked;

    public bool treasureBoxPartition;
    public bool treasureBoxGot;
    public bool specialLevelPartition;

    /// <summary>How far to the side the clouds rest when this is the highest level reached.</summary>
    public float cloudXPosOffset;

    private SpriteRenderer? spriteRenderer;
    private SpriteRenderer? shadowSpriteRenderer;
    private Label? levelIndexTextMesh;
    private SceneObject? conqueredEffect;
    private SceneObject? nextLevelArrow;
    private float scaleTimer;
    private int coinsOwed;

    /// <summary>The first level that is not won yet.</summary>
    private static int ReachedLevel => GameFile.CurrentGameFile.reachedLevelMax;

    private string TreasureKey => "treasure" + levelIndex.Text();

    private bool jumping => levelIndex == ReachedLevel || (treasureBoxPartition && !treasureBoxGot && levelIndex < ReachedLevel);

    public void AddLevelPartition()
    {
        FindCenter();
        var sprites = SpriteManager.Instance;
        var picture = treasureBoxPartition ? sprites.treasureSprite : sprites.GetSpriteByPartitionType(thisPartitionType);

        var building = Object.AddChild("building sprite renderer", new(0, -0.2f));
        building.SetScale(NodeScale);
        spriteRenderer = building.Add(new SpriteRenderer(picture) { Width = 1.15f / NodeScale });
        shadowSpriteRenderer = PartitionEffects.AddShadow(Object, scale: new(0.8075f, 0.2975f), width: 1.4f, drop: 0.3f);

        levelIndexTextMesh = Templates.Create<Label>(LevelTextPath, Object, Position + centerPos - new Vector2(0, 0.85f));
        levelIndexTextMesh.Color = textMeshColor;
        UpdateText();

        // Two lines are set smaller, or they would cover the building above them and the node below.
        if (specialLevelPartition) levelIndexTextMesh.FontSize *= TwoLineScale;
    }

    /// <summary>Draws the node as the save has it: flagged when its level is won, bare when its treasure is taken.</summary>
    public void ShowPartition()
    {
        if (spriteRenderer == null || shadowSpriteRenderer == null || levelIndexTextMesh == null) return;

        levelUnlocked = levelIndex < ReachedLevel;
        levelIndexTextMesh.Color = levelUnlocked ? Color.Green : Color.Black;
        spriteRenderer.FactionColor = ColorManager.Instance.GetColorByFaction(levelUnlocked ? Factions.Player : Factions.Neutral);
        ShowStanding();

        if (!levelUnlocked) conqueredEffect?.Remove();
        else if (!treasureBoxPartition && !conqueredEffect.Exists()) PlantFlag(spriteRenderer.Object.LocalPosition);

        treasureBoxGot = treasureBoxPartition
            && PaperHeroDataManager.Instance.currentHerosData.treasureBoxGotList.Contains(TreasureKey);
        spriteRenderer.Enabled = shadowSpriteRenderer.Enabled = levelIndexTextMesh.Enabled = !treasureBoxGot;
    }

    public void OpenTreasureBox() => Run(BurstCoins());

    /// <summary>Writes the node's label: its level, or that it holds a treasure, and whether the level is a special one.</summary>
    public void UpdateText() => levelIndexTextMesh?.Text =
        (treasureBoxPartition ? LanguageManager.GetText("titleTreasure") : levelIndex.Text())
        + (specialLevelPartition ? "\n" + LanguageManager.GetText("titleSpecial") : "");

    /// <summary>The chest is saved as opened already, so what it has not paid out yet must not be lost.</summary>
    protected override void OnSceneEnd()
    {
        if (coinsOwed > 0) PaperDataManager.Instance.AddCoin(coinsOwed);
    }

    [Template(LevelTextPath)]
    private static void BuildLevelText(SceneObject self)
    {
        self.SetScale(LevelTextScale);
        self.Add(Label.OnMap("", 0.22f));
    }

    [Template(ConqueredPath)]
    private static void BuildConqueredFlag(SceneObject self)
    {
        var flag = self.AddChild("flag", new(-0.6f, -0.65f));
        flag.Add(new SpriteRenderer(new Sprite("effects/conqueredFlag")));
        flag.Add(new Animator(Flutter) { Phase = CosmeticRng.Value });
    }

    /// <summary>Washes the won ground in the player's colour, and makes the level to play next stand out from the whole map.</summary>
    private void ShowStanding()
    {
        nextLevelArrow?.Remove();
        if (treasureBoxPartition || levelIndex != ReachedLevel)
        {
            EndHighlight();
            ShowColor(levelUnlocked ? ColorManager.Instance.GetColorByFaction(Factions.Player) : BareColor);
            return;
        }
        Highlight(Palette.Gold);
        nextLevelArrow = Object.AddChild("next level arrow", NextLevelArrowPlace);
        nextLevelArrow.SetScale(NextLevelArrowScale);
        nextLevelArrow.Add(new SpriteRenderer(new Sprite("effects/nextLevel")) { SortingOrder = SortingOrders.FloatingText });
        nextLevelArrow.Add(new Animator(Bob));
    }

    private void PlantFlag(Vector2 building)
    {
        conqueredEffect = Templates.Create(ConqueredPath, Object);
        conqueredEffect.LocalPosition = building + new Vector2(1.2f, 0.5f);
        conqueredEffect.LocalRotation = 5;
    }

    /// <summary>Pulses the text of the level to play next, and of a treasure that waits.</summary>
    private void Beckon(Label text)
    {
        if (!jumping) return;

        scaleTimer += 3 * Time.Delta;
        text.Object.SetScale(LevelTextScale * (1.25f + 0.1f * MathF.Cos(scaleTimer)));
        text.Color = Color.Yellow;
    }

    private void PressLevel()
    {
        if (PaperTitleCanvas.instance is not { thisTitleState: PaperTitleCanvas.TitleState.LevelChoose } title) return;

        if (treasureBoxPartition && DebugManager.Instance.fastOpenTreasureBox) OpenTreasureBox();
        if (levelIndex > ReachedLevel + 1) return;

        if (!treasureBoxPartition)
        {
            title.ChooseLevel(levelIndex);
            AudioManager.Instance.PlayClip("war begin");
        }
        else if (!treasureBoxGot)
        {
            TakeTreasure();
        }
    }

    private void TakeTreasure()
    {
        var roster = PaperHeroDataManager.Instance;
        roster.currentHerosData.treasureBoxCanGetList.Remove(TreasureKey);
        roster.currentHerosData.treasureBoxGotList.Add(TreasureKey);
        roster.SaveData();
        ShowPartition();
        OpenTreasureBox();
    }

    private IEnumerator<Wait> BurstCoins()
    {
        coinsOwed += TreasureCoins;
        for (var i = 0; i < TreasureCoins; i++)
        {
            coinsOwed--;
            Coin.DropCoin(Position, Coin.StoneType.PaperCoin);
            yield return Wait.RealSeconds(0.2f);
        }
    }
}
