namespace Veldrun.Game;

/// <summary>A payment for the host to make. The names and the order of the fields are those of its JSON.</summary>
public sealed class PaymentInfo
{
    public string callBackUrl = "";
    public string extension = "";
    public string orderId = "";
    public string partyName = "";
    public int price;
    public string productDesc = "";
    public string productId = "";
    public string productName = "";
    public int ratio;
    public int remainCoinNum;
    public string roleId = "";
    public int roleLevel;
    public string roleName = "";
    public string serverId = "";
    public string serverName = "";
    public int totalPrice;
    public string vip = "";

    /// <summary>A made-up payment, for trying out a host.</summary>
    public static PaymentInfo Sample() => new()
    {
        orderId = "sample-1",
        price = 1,
        productDesc = "A purse of ten coins",
        productId = "purse",
        productName = "Purse",
        ratio = 10,
        roleId = "1",
        roleLevel = 1,
        roleName = "Tester",
        serverId = "1",
        serverName = "Veldrun",
        totalPrice = 1,
        vip = "0",
    };
}
