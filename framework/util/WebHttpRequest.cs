using System.Globalization;
using System.Text;

namespace Plomby.Framework.Util;

/// <summary>Sends HTTP requests, and reports how each ended on the main thread.</summary>
public sealed class WebHttpRequest : SingletonBehaviour<WebHttpRequest>
{
    public enum HttpMethodEnum
    {
        GET = 0,
        POST = 1,
        PUT = 2,
    }

    /// <summary>The one HTTP client of the process.</summary>
    public static HttpClient Client => field ??= new HttpClient();

    public static Dictionary<string, string> GetCommonHeaderUseUserIdKey() => new()
    {
        ["UserId"] = GlobalInfo.UserId.ToString(CultureInfo.InvariantCulture),
        ["UserIdKey"] = GlobalInfo.UserIdKey,
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
    };

    /// <summary>Starts a request. A failed connection, an error status and a body that cannot be read are errors.</summary>
    public void SendRequest(
        string url,
        HttpMethodEnum method,
        IReadOnlyDictionary<string, string>? headerDic = null,
        byte[]? data = null,
        Action<byte[], HttpResponseMessage>? succAction = null,
        Action? errAction = null)
    {
        Run().Forget();

        async Task Run()
        {
            using var response = await Send(url, method, headerDic, data);
            if (response == null)
            {
                errAction?.Invoke();
                return;
            }

            var body = await response.Content.ReadAsByteArrayAsync();
            Log.Debug($"{WithoutQuery(url)} answered: {Encoding.UTF8.GetString(body)}");
            succAction?.Invoke(body, response);
        }
    }

    /// <summary>The body at an address, or null if it did not arrive whole.</summary>
    public static async Task<byte[]?> Download(string url)
    {
        using var response = await Send(url, HttpMethodEnum.GET, null, null);
        return response == null ? null : await response.Content.ReadAsByteArrayAsync();
    }

    /// <summary>The successful response with its body in memory, or null.</summary>
    private static async Task<HttpResponseMessage?> Send(
        string url, HttpMethodEnum method, IReadOnlyDictionary<string, string>? headers, byte[]? body)
    {
        try
        {
            using var request = Build(url, method, headers, body);
            return (await Client.SendAsync(request)).EnsureSuccessStatusCode();
        }
        catch (Exception error) when (error
            is HttpRequestException or IOException or OperationCanceledException or UriFormatException or NotSupportedException)
        {
            Log.Debug($"The request to {WithoutQuery(url)} failed: {error.Message}");
            return null;
        }
    }

    /// <summary>An address as it may be logged: a query can hold a token.</summary>
    private static string WithoutQuery(string url) => url.Split('?')[0];

    private static HttpRequestMessage Build(
        string url, HttpMethodEnum method, IReadOnlyDictionary<string, string>? headers, byte[]? body)
    {
        var request = new HttpRequestMessage(new HttpMethod(method.ToString()), new Uri(url));
        if (body != null)
            request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }
}
