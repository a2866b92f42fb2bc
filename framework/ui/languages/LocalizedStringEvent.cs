namespace Plomby.Framework.UI.Languages;

/// <summary>Follows the text of a key.</summary>
public sealed class LocalizedStringEvent : LocalizedBinding<string>
{
    public string? Key { get; set; }

    protected override string? Load() => Key is null ? null : Localization.Get(Key);
}
