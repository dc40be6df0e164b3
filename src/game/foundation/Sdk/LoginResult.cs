namespace Veldrun.Game;

/// <summary>The host's answer to a login.</summary>
public sealed class LoginResult
{
    public string? account;
    public string? accessToken;
    public string? ext;

    /// <summary>What may be logged. The token is left out, also where a host repeats it in another field.</summary>
    public override string ToString() => $"account={WithoutToken(account)} ext={WithoutToken(ext)}";

    private string? WithoutToken(string? text) =>
        string.IsNullOrEmpty(accessToken) ? text : text?.Replace(accessToken, "***", StringComparison.Ordinal);
}
