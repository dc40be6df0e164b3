namespace Veldrun.Game;

/// <summary>The dark of a night level. What the player's partitions and marching friends have seen stays lit.</summary>
public sealed class FogRenderer : Behaviour
{
    /// <summary>The side of the square of the world that the night covers, around the origin.</summary>
    public const float WorldSide = 40;

    private const float SoldierSight = 4;
    private const float SightPerRecon = 0.07f;

    /// <summary>The pixels over which the light fades out beyond a disc.</summary>
    private const int Twilight = 6;

    /// <summary>Not quite opaque: the lie of the land can be guessed, and so marched to.</summary>
    public readonly Color fogMaterial = Color.FromHex("#070b1ce6");
    public readonly int textureSize = 256;
    public List<Vector2> visionSources = [];
    public float visionRadius = 5;
    public Raster? fogTexture;

    /// <summary>The largest disc painted around each pixel, so that a column of thousands paints its road once.</summary>
    private int[] paintedRadius = [];

    /// <summary>For each pixel, from 0 in the dark to 1 where it has been seen.</summary>
    private float[] drawTexture = [];

    public void ClearFog()
    {
        fogTexture?.Fill(fogMaterial);
        paintedRadius = new int[textureSize * textureSize];
        drawTexture = new float[textureSize * textureSize];
    }

    public Vector2 WorldToTexCoord(Vector2 p) => (p + new Vector2(WorldSide / 2)) / WorldSide * textureSize;

    protected override void OnStart()
    {
        Enabled = GameManager.Instance.currentLevelDateSO is { night: true };
        if (!Enabled) return;
        fogTexture = Object.Add(new Raster(textureSize, textureSize, new(WorldSide)) { SortingOrder = SortingOrders.Night });
        ClearFog();
    }

    protected override void OnFrame()
    {
        visionSources.Clear();
        var gain = 1 + SightPerRecon * Math.Max(0, PaperRunesManager.Instance.recon);
        var alliances = PaperFactionAllyManager.Instance;
        foreach (var soldier in SoldiersManager.Instance.AllSoldiers())
        {
            if (soldier.thisSoldierState != Soldier.SoldierState.Walking) continue;
            if (alliances.IsFriendlyForces(Factions.Player, soldier.factionIndex)) Light(soldier.Position, SoldierSight * gain);
        }
        foreach (var partition in PartitionsManager.Registry)
        {
            if (partition.factionIndex == Factions.Player) Light(partition.Position, partition.viewRadius * gain);
        }
    }

    private void Light(Vector2 source, float radius)
    {
        visionSources.Add(source);
        visionRadius = radius;
        var center = WorldToTexCoord(source);
        var (x, y, pixels) = ((int)center.X, (int)center.Y, (radius / WorldSide * textureSize).RoundToInt());
        if (x >= 0 && x < textureSize && y >= 0 && y < textureSize)
        {
            if (paintedRadius[y * textureSize + x] >= pixels) return;
            paintedRadius[y * textureSize + x] = pixels;
        }
        PaintDisc(x, y, pixels);
    }

    /// <summary>Clears a disc, and thins the dark around it so that the texture's coarse pixels do not show as steps.</summary>
    private void PaintDisc(int x, int y, int radius)
    {
        var reach = radius + Twilight;
        for (var row = Math.Max(0, y - reach); row <= Math.Min(textureSize - 1, y + reach); row++)
        {
            for (var column = Math.Max(0, x - reach); column <= Math.Min(textureSize - 1, x + reach); column++)
            {
                ref var lit = ref drawTexture[row * textureSize + column];
                if (lit >= 1) continue;

                var glow = Math.Min((reach - new Vector2(column - x, row - y).Length()) / Twilight, 1);
                if (glow <= lit) continue;

                lit = glow;
                fogTexture!.Set(column, row, fogMaterial.WithAlpha(fogMaterial.A * (1 - glow * glow * (3 - 2 * glow))));
            }
        }
    }
}
