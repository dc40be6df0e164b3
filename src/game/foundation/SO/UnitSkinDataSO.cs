namespace Veldrun.Game;

/// <summary>A look for a soldier kind, and what it adds to the kind's stats.</summary>
public sealed class UnitSkinDataSO : DataAsset
{
    public const string Folder = "UnitSkinDataSOs";

    public string skinName = "";
    public string skinKey = "";
    public string skinDescription = "";
    public string soldierTypeNameKey = "";
    public string soldierTypeNameCH = "";
    public Sprite? skinSprite;
    public bool alwaysUnlocked;
    public float lifeAdd;
    public float shieldAdd;
    public float attackDamageAdd;
    public float attackSpeedAdd;
    public float attackRangeAdd;
    public float moveSpeedAdd;
    public List<AudioClip> marchAudioClips = [];
}
