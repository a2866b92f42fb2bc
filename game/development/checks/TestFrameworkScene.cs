/*
 * Appends each log entry to a file while the scene lives, and posts the whole file as a form when
 * the upload button is tapped. OnStart names the file and subscribes Append, and OnDestroy ends
 * the subscription. The outcome of an upload is logged too, and so lands in the same file, after
 * the part that was sent.
 */
namespace Plomby.Game.Development.Checks;

/// <summary>Keeps the log in a file, and uploads that on request.</summary>
public sealed class TestFrameworkScene : Component
{
    /// <summary>
    /// Shared by Append and ReadLogFile: entries can come from several threads, and a second writer
    /// opening the file at the same time would get an IOException.
    /// </summary>
    private static readonly Lock FileLock = new();

    public required Node TestBtn { get; init; }
    public required Node AddLogBtn { get; init; }

    private static string LogFile => GlobalInfo.LogFileNameSinceOpen;

    public static void AddLog()
    {
        Log.Error("A line for the log upload");
        Log.Error($"It is kept in {LogFile}");
    }

    public static async Task Upload()
    {
        if (ReadLogFile() is not { } log)
            Log.Error($"There is no log file {LogFile}");
        else if (Settings.Current.LogUploadUrl is not { Length: > 0 } address)
            Log.Error("The setting logUploadUrl is empty.");
        else
            await Post(log, address);
    }

    protected override void OnStart()
    {
        var now = Clock.Now;
        // The name must be set before Append is subscribed, which reads it for each entry. Numbers
        // are not padded: month 3, day 5 at 14:07:09 gives "Log_35-14-7-9.txt".
        GlobalInfo.LogFileNameSinceOpen =
            Path.Combine(App.DataFolder, $"Log_{now.Month}{now.Day}-{now.Hour}-{now.Minute}-{now.Second}.txt");
        Log.Written += Append;
        TestBtn.OnTap(() => Upload().Forget());
        AddLogBtn.OnTap(AddLog);
    }

    protected override void OnDestroy() => Log.Written -= Append;

    /// <summary>
    /// Must not write to the log itself, or each entry would call it again without end.
    /// </summary>
    private static void Append(LogEntry entry)
    {
        lock (FileLock)
            File.AppendAllLines(LogFile, [$"{entry}"]);
    }

    private static byte[]? ReadLogFile()
    {
        lock (FileLock)
            return File.Exists(LogFile) ? File.ReadAllBytes(LogFile) : null;
    }

    private static async Task Post(byte[] log, string address)
    {
        using var form = new MultipartFormDataContent { { new ByteArrayContent(log), "file1", "1-1.txt" } };
        try
        {
            using var response = await WebHttpRequest.Client.PostAsync(address, form);
            // PostAsync does not throw for an error status, so a refusal by the server is told
            // apart here.
            var (result, error) = response.IsSuccessStatusCode ? ("Success", "") : ("ProtocolError", response.ReasonPhrase);
            Report(result, error, (int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // No response exists in this case, hence code 0. HttpClient also reports a timeout
            // this way, as a TaskCanceledException.
            Report("ConnectionError", error.Message, code: 0, text: "");
        }

        static void Report(string result, string? error, int code, string text) =>
            Log.Info($"responseContent:{result} {error} {code} reponse:{text}");
    }
}
