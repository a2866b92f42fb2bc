using System.Text;

namespace Plomby.Framework.Analytics.Reports;

/// <summary>Posts a report and forgets it: no retry, no look at the answer, no log line that shows the address.</summary>
internal static class JsonPost
{
    public static async Task SendAsync(string url, string json, string contentType, params (string Name, string Value)[] headers)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return;

        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        request.Content.Headers.Add("Content-Type", contentType);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);

        try
        {
            (await WebHttpRequest.Client.SendAsync(request).ConfigureAwait(false)).Dispose();
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // Logging the failure would raise the next report.
        }
    }
}
