/*
 * Checks the bridge between the game and an Android host in both directions. Outgoing calls pass
 * through SdkManager to a recording host, which shows their names and JSON arguments. Answers are
 * delivered by object and method name, as text, and must come out as events without the login
 * token reaching the log. A host that throws must end in a log line and not in an exception.
 */
namespace Veldrun.Tests;

public sealed class SdkBridgeTests
{
    /// <summary>
    /// A constant, so that the attribute rows below can build their texts with it.
    /// </summary>
    private const string Token = "s3cret";

    private readonly StandInHost host = new();

    [Fact]
    public void Calls_reach_the_host_by_name_also_after_a_scene_change()
    {
        using var game = OnAndroid(host);
        // The scene changes before the first call, so the bridge has to outlive the scene it was
        // created in.
        game.Engine.Scenes.LoadNow(1);
        var bridge = SdkManager.Instance!;

        bridge.Login();
        bridge.Pay(new PaymentInfo { price = 6, productName = "金币" });
        bridge.TestReportLevelUp();
        bridge.Logout();
        bridge.ExitGame();

        Assert.Equal(
            ["callSdkLogin", "callSdkPay", "callSdkReportRoleEvent", "callSdkLogout", "callSdkExitGame"],
            host.Calls.Select(call => call.Method));
        // Fields that were not set go out as empty strings and zeros, never as null, and the
        // Chinese product name is not escaped. The line breaks serve only the layout here and are
        // removed before the comparison.
        Assert.Equal(
            """
            {"callBackUrl":"","extension":"","orderId":"","partyName":"","price":6,"productDesc":"","productId":"","productName":"金币",
            "ratio":0,"remainCoinNum":0,"roleId":"","roleLevel":0,"roleName":"","serverId":"","serverName":"","totalPrice":0,"vip":""}
            """.ReplaceLineEndings(""),
            host.Calls[1].Arguments.Single());
        Assert.StartsWith("""{"eventType":4,"serverId":""", host.Calls[2].Arguments.Single());
    }

    /// <summary>
    /// A null expectation means that no event may be raised. A login needs both the AuthSuccess#
    /// prefix and a complete JSON object after it; a failed start without a usable message falls
    /// back to a general text.
    /// </summary>
    [Theory]
    [InlineData("OnInitSuccess", "anything", "ready")]
    [InlineData("OnInitFail", """{"message":"offline"}""", "offline")]
    [InlineData("OnInitFail", """{"message":""}""", "未知的初始化错误")]
    [InlineData("OnInitFail", Token, "未知的初始化错误")]
    [InlineData("OnLoginSuccess", $$"""AuthSuccess#{"account":"ann","accessToken":"{{Token}}","ext":"t={{Token}}"}""", "ann " + Token)]
    [InlineData("OnLoginSuccess", $$"""{"account":"ann","accessToken":"{{Token}}"}""", null)]
    [InlineData("OnLoginSuccess", $$"""AuthSuccess#{"accessToken":"{{Token}}",""", null)]
    [InlineData("OnLoginSuccess", "AuthSuccess#null", null)]
    [InlineData("OnLogout", Token, "out")]
    public void An_answer_becomes_an_event_and_its_token_stays_out_of_the_log(string method, string text, string? expected)
    {
        using var game = OnAndroid(host);
        var (bridge, raised) = (SdkManager.Instance!, (string?)null);
        bridge.OnInitSuccessEvent += () => raised = "ready";
        bridge.OnInitFailEvent += message => raised = message;
        bridge.OnLoginSuccessEvent += login => raised = $"{login.account} {login.accessToken}";
        bridge.OnLogoutEvent += () => raised = "out";
        // Drops the lines of the launch, so that the single line found below comes from the
        // delivered answer.
        game.LogLines.Clear();

        game.Engine.Deliver("SdkBridgeHandler", method, text);

        Assert.Equal(expected, raised);
        Assert.Contains("[SdkManager] ", Assert.Single(game.LogLines));
        Assert.DoesNotContain(Token, game.LogLines[0]);
    }

    [Fact]
    public void A_failing_host_is_logged_and_the_game_goes_on()
    {
        using var game = OnAndroid(host);
        // Set after the launch, so the bridge already holds a working activity when the host
        // begins to fail.
        host.Failure = "no network";

        SdkManager.Instance!.Login();
        Assert.Matches(@"^error: \[SdkManager\] callSdkLogin.*no network", game.LogLines[^1]);

        // Fetching the activity again fails and leaves the bridge without one, so the payment
        // below is refused with its own message before it gets to the host.
        SdkManager.Instance.InitializeAndroidActivity();
        Assert.Matches("^error: .*no network", game.LogLines[^1]);
        SdkManager.Instance.TestPay();
        Assert.Equal("error: [SdkManager] 无法调用支付：Android Activity 实例无效。", game.LogLines[^1]);
    }

    [Fact]
    public void There_is_one_bridge_on_Android_and_none_on_a_desktop()
    {
        // Even without a host the bridge exists on Android, and a second one is destroyed as soon
        // as it is created.
        using var phone = OnAndroid(host: null);
        Assert.False(SceneObject.Create<SdkManager>("second bridge").IsAlive);
        Assert.StartsWith("warning: [SdkManager] ", phone.LogLines[^1]);

        using var desktop = TestGame.Title();
        Assert.Null(SdkManager.Instance);
    }

    private static HeadlessGame OnAndroid(StandInHost? host) => new(new Launch { Platform = PlatformKind.Android, AndroidHost = host });

    /// <summary>
    /// Plays both the host and its activity, so one object records everything. It hands itself out
    /// only for the field currentActivity.
    /// </summary>
    private sealed class StandInHost : IAndroidHost, IHostActivity
    {
        public List<(string Method, string[] Arguments)> Calls { get; } = [];
        public string? Failure { get; set; }

        public IHostActivity? GetActivity(string fieldName) =>
            Failure != null ? throw new HostException(Failure) : fieldName == "currentActivity" ? this : null;

        /// <summary>
        /// The exception is thrown while the argument is evaluated, before Add runs, so a failed
        /// call is not recorded.
        /// </summary>
        public void Call(string method, params string[] arguments) =>
            Calls.Add(Failure != null ? throw new HostException(Failure) : (method, arguments));
    }
}
