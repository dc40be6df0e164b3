/*
 * Carries requests to the Android host and its answers back to the game. Requests go through
 * CallHost, which needs currentActivity; while that is null, they are logged as errors and
 * dropped. Answers arrive later through Receive, which picks a handler by method name, and the
 * handler raises the matching event. A request therefore returns no result, and callers subscribe
 * to the events to learn the outcome of a login.
 */
namespace Veldrun.Game;

/// <summary>
/// The bridge to the publisher SDK of the Android host: it calls the host's activity by method name, and turns the host's
/// answers into events. The text of an answer is never logged as it came, since that of a login holds the access token.
/// </summary>
public sealed class SdkManager : KeptSingleton<SdkManager>, IHostMessageReceiver
{
    /// <summary>The scene object to which the host delivers its answers.</summary>
    public const string ObjectName = "SdkBridgeHandler";

    private const string LogPrefix = "[SdkManager] ";
    private const string LoginPrefix = "AuthSuccess#";

    private IHostActivity? currentActivity;

    public event Action? OnInitSuccessEvent;
    public event Action<string>? OnInitFailEvent;
    public event Action<LoginResult>? OnLoginSuccessEvent;
    public event Action? OnLogoutEvent;

#pragma warning disable CS0067 // No host reports a cancelled login.
    public event Action? OnLoginCancelEvent;
#pragma warning restore CS0067

    public static SdkManager? Instance => instance ?? FindInScene();

    public void InitializeAndroidActivity()
    {
        // Cleared first, so that a failed attempt leaves no earlier activity in use.
        currentActivity = null;
        try
        {
            // The field's own name is passed to the host as text, so renaming the field changes
            // the request. Without an Android host the result is null.
            currentActivity = Engine.Current.Setup.AndroidHost?.GetActivity(nameof(currentActivity));
            if (currentActivity != null) Info("成功获取到 Android Activity 实例。SDK 功能已准备就绪。");
            else Error("获取 Android Activity 失败！SDK 相关调用将无法进行。");
        }
        catch (HostException error)
        {
            Error($"获取 Android Activity 时出错：{error.Message}");
        }
    }

    public void Login() => CallHost("调用登录", "callSdkLogin");

    public void Logout() => CallHost("调用登出", "callSdkLogout");

    /// <summary>Starts a payment. Its result does not come back to the game.</summary>
    public void Pay(PaymentInfo payment) => CallHost("调用支付", "callSdkPay", Json.Write(payment));

    public void ReportRoleEvent(RoleEventData roleEvent) => CallHost("上报事件", "callSdkReportRoleEvent", Json.Write(roleEvent));

    /// <summary>The host may end the application at once.</summary>
    public void ExitGame() => CallHost("调用退出", "callSdkExitGame");

    public void TestPay() => Pay(PaymentInfo.Sample());

    public void TestReportLevelUp() => ReportRoleEvent(RoleEventData.SampleLevelUp());

    /// <summary>
    /// The host's method names must equal the handler names below, so renaming a handler changes
    /// what the host has to send. An unknown name is ignored.
    /// </summary>
    public void Receive(string method, string text)
    {
        switch (method)
        {
            case nameof(OnInitSuccess): OnInitSuccess(text); break;
            case nameof(OnInitFail): OnInitFail(text); break;
            case nameof(OnLoginSuccess): OnLoginSuccess(text); break;
            case nameof(OnLogout): OnLogout(text); break;
        }
    }

    public void OnInitSuccess(string text)
    {
        Info("初始化成功。");
        OnInitSuccessEvent?.Invoke();
    }

    public void OnInitFail(string text)
    {
        Error("初始化失败。");
        // A missing or empty message is replaced by a fixed text, so listeners get a non-empty
        // one.
        OnInitFailEvent?.Invoke(Json.TryRead<SimpleMessage>(text)?.message is { Length: > 0 } message ? message : "未知的初始化错误");
    }

    /// <summary>
    /// Expects "AuthSuccess#" followed by the JSON of a LoginResult. Without the prefix, or if
    /// reading gives null, an error is logged without the text, and no event is raised.
    /// </summary>
    public void OnLoginSuccess(string text)
    {
        var isLogin = text.StartsWith(LoginPrefix, StringComparison.Ordinal);
        var result = isLogin ? Json.TryRead<LoginResult>(text[LoginPrefix.Length..]) : null;
        if (result == null)
        {
            Error("无法解析登录结果。");
            return;
        }

        // The line is built by LoginResult.ToString, which masks the token. Logging the fields
        // directly would bypass that.
        Info($"登录成功：{result}");
        OnLoginSuccessEvent?.Invoke(result);
    }

    public void OnLogout(string text)
    {
        Info("已登出。");
        OnLogoutEvent?.Invoke();
    }

    protected override void OnCreate() => InitializeAndroidActivity();

    protected override void OnSecondCopy() => Log.Warning(LogPrefix + "已有一个实例，多余的实例被移除。");

    /// <summary>
    /// Reached when no instance is registered yet, which is logged as an error even if the search
    /// then succeeds. Gives null if the scene object or its component is missing, so users of
    /// Instance must check for null. The activity is fetched here too, so that the bridge can be
    /// used at once.
    /// </summary>
    private static SdkManager? FindInScene()
    {
        Error($"尚未在 {ObjectName} 上完成设置。");
        if (Engine.Current.Tree.FindRoot(ObjectName) is not { } handler) return null;

        var bridge = handler.Find<SdkManager>();
        if (bridge == null) Error($"{ObjectName} 上没有 SdkManager。");
        bridge?.InitializeAndroidActivity();
        return bridge;
    }

    private static void Info(string line) => Log.Info(LogPrefix + line);

    private static void Error(string line) => Log.Error(LogPrefix + line);

    /// <summary>
    /// The operation is the wording for the log, and the method is the name called on the host. The
    /// arguments are left out of the log. A HostException is logged and goes no further, so the
    /// caller cannot tell that the call failed.
    /// </summary>
    private void CallHost(string operation, string method, params string[] arguments)
    {
        if (currentActivity == null)
        {
            Error($"无法{operation}：Android Activity 实例无效。");
            return;
        }

        Info($"{operation}。");
        try
        {
            currentActivity.Call(method, arguments);
        }
        catch (HostException error)
        {
            Error($"{method} 出错：{error.Message}");
        }
    }
}
