namespace Plomby.Framework.Analytics.Reports;

/// <summary>What a data-centre report carries, before it is encoded and signed.</summary>
internal sealed record DataCenterRecord(string Version, string GameCode, string DeviceId, string Msg);
