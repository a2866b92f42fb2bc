namespace Plomby.Framework.UI.Languages;

/// <summary>Follows the sprite that the text of a key names.</summary>
public sealed class LocalizedSpriteEvent : LocalizedBinding<Sprite>
{
    public string? Key { get; set; }

    protected override Sprite? Load() => Key is null ? null : AssetLoader.Sprite(Localization.Get(Key));
}
