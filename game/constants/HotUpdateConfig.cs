namespace Plomby.Game.Constants;

/// <summary>The version file of a hot-configuration package.</summary>
public sealed record HotUpdateConfig(string Version = "", string Md5 = "", string ZipFileName = "");
