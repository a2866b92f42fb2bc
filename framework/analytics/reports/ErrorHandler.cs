/*
 * Reports reach the chat robot from two sources: log entries that carry an exception, heard while
 * the component is enabled, and tween engine messages, heard from creation to destruction. Both
 * handlers are static and end in `ReportDingding`, which builds the text, signs the address and
 * hands the post to `JsonPost` without waiting. An empty webhook address turns off both.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Plomby.Framework.Analytics.Reports;

/// <summary>Posts logged exceptions and the tween engine's messages, signed, to the team's chat robot, if one is set.</summary>
public sealed class ErrorHandler : Component
{
    private const string UnreportedTweenMessage = "SAFE MODE";

    /// <summary>
    /// The secret is the key and the message the data; the result is 32 raw bytes, which `Signed`
    /// turns into Base64.
    /// </summary>
    public static byte[] GetHmac(string message, string secret) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(message));

    /// <summary>The milliseconds from the Unix epoch, in the zone's standard time, to now. The argument is not used.</summary>
    public static long ToUTC(DateTime time) =>
        (long)(Clock.Now - (DateTime.UnixEpoch + TimeZoneInfo.Local.BaseUtcOffset)).TotalMilliseconds;

    /// <returns>Always true: the tween engine still writes the message to its own log.</returns>
    public static bool TweenOnWillLog(LogLevel level, object message)
    {
        var text = message.ToString() ?? "";
        // The level plays no part: only this case-sensitive text match keeps a message from being
        // reported.
        if (!text.Contains(UnreportedTweenMessage, StringComparison.Ordinal))
            ReportDingding(text, "").Forget();
        return true;
    }

    public static void HandleLog(LogEntry entry)
    {
        // An exception that was never thrown has no stack trace, hence the empty text.
        if (entry.Exception is { } exception)
            ReportDingding(entry.Message, exception.StackTrace ?? "").Forget();
    }

    public static Task ReportDingding(string logText, string stackTrace)
    {
        var settings = Settings.Current;
        if (settings.ErrorWebhookUrl.Length == 0)
            return Task.CompletedTask;

        var content = $"Version : {App.Version}\nOSVer : {RuntimeInformation.OSDescription}\nContent : {logText}\n{stackTrace}";
        var body = JsonSerializer.Serialize(new DingDingMessage("text", new DingDingText(content)), PlainJson.Default.DingDingMessage);
        var url = Signed(settings.ErrorWebhookUrl, settings.ErrorWebhookSecret);
        return JsonPost.SendAsync(url, body, "application/json; charset=utf-8");
    }

    /// <summary>
    /// Unlike log entries, tween messages do not depend on `dingException`.
    /// </summary>
    protected override void OnCreate() => TweenLog.WillLog = TweenOnWillLog;

    protected override void OnEnable()
    {
        if (DeployOption.dingException)
            Log.Written += HandleLog;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so the option needs no second check.
    /// </summary>
    protected override void OnDisable() => Log.Written -= HandleLog;

    protected override void OnDestroy() => TweenLog.WillLog = null;

    private static string Signed(string address, string secret)
    {
        var timestamp = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        // Base64 can contain "+", "/" and "=", which must be escaped in a query. The signed
        // timestamp must be the one sent in the address.
        var signature = Uri.EscapeDataString(Convert.ToBase64String(GetHmac($"{timestamp}\n{secret}", secret)));
        return $"{address}{(address.Contains('?') ? '&' : '?')}timestamp={timestamp}&sign={signature}";
    }

    public sealed record DingDingMessage(string msgtype, DingDingText text);

    public sealed record DingDingText(string content);
}
