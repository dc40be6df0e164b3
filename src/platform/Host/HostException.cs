/*
 * Carries a failure on the Android side to the caller of IAndroidHost.
 */
namespace Veldrun.Platform;

public sealed class HostException(string message) : Exception(message);
