namespace Veldrun.Game;

/// <summary>A career event to report to the host. The names and the order of the fields are those of its JSON.</summary>
public sealed class RoleEventData
{
    public const int LevelUp = 4;

    public int eventType;
    public string serverId = "";
    public string serverName = "";
    public string roleId = "";
    public string roleName = "";
    public int roleLevel;
    public string professionId = "";
    public string profession = "";
    public string power = "";
    public int vip;
    public string roleGender = "";
    public int payTotal;
    public int remainCoinNum;
    public string partyId = "";
    public string partyName = "";
    public int partyRoleId;
    public string partyRoleName = "";
    public int roleServerDay;
    public string balance = "";
    public string friend = "";

    /// <summary>A made-up event, for trying out a host.</summary>
    public static RoleEventData SampleLevelUp() =>
        new() { eventType = LevelUp, serverId = "1", serverName = "Veldrun", roleId = "1", roleName = "Tester", roleLevel = 2 };
}
