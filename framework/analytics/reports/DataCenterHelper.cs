/*
 * Wraps a message with the game version, game code and user id, signs that record and posts it as
 * JSON. The record is serialized once, and both signature and content come from that text. Sending
 * is left to `JsonPost`, so the caller never learns whether the report arrived.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Plomby.Framework.Analytics.Reports;

/// <summary>Posts log records to a data-centre endpoint.</summary>
public sealed class DataCenterHelper : Singleton<DataCenterHelper>
{
    private DataCenterHelper()
    {
    }

    public void SendDataToDataCenter(string url, string message, string tableName)
    {
        var userId = GlobalInfo.UniqueUserID.ToString(CultureInfo.InvariantCulture);
        var record = JsonSerializer.Serialize(
            new DataCenterRecord(GlobalInfo.GameVersion, GlobalInfo.Abbr, userId, message), PlainJson.Default.DataCenterRecord);
        // The signature covers the record's JSON, a "|" and the table name, so changing any of
        // them means computing it again.
        var body = new PostValue(
            LogName: tableName,
            Sign: Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{record}|{tableName}"))),
            Content: Convert.ToBase64String(Encoding.UTF8.GetBytes(record)));

        JsonPost.SendAsync(url, JsonSerializer.Serialize(body, PlainJson.Default.PostValue), "application/json",
            ("PackageName", GlobalInfo.PackageName),
            ("Version", GlobalInfo.GameVersion),
            ("OS", "1"),
            ("Network", "3"),
            ("IMEI", GlobalInfo.Deviceid),
            ("TimeStamp", new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)),
            ("Cookie", $"NV_AccessToken=;NV_NickName={userId};NV_UserID={userId};")).Forget();
    }
}
