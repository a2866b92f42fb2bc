namespace Plomby.Framework.Config;

/// <summary>A row of "clientconfig".</summary>
public sealed record JClientConfigItem(string Key = "", int Value = 0);
