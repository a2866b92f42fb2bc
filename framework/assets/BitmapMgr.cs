namespace Plomby.Framework.Assets;

/// <summary>Keeps the picture that each bitmap text last rendered.</summary>
public sealed class BitmapMgr : Singleton<BitmapMgr>
{
    private readonly Dictionary<Component, (string Text, Sprite Texture)> _bitmaps = [];

    private BitmapMgr()
    {
    }

    /// <summary>The component's picture, if it shows this very text.</summary>
    public Sprite? GetTexture2D(Component owner, string text) =>
        _bitmaps.TryGetValue(owner, out var cached) && cached.Text == text ? cached.Texture : null;

    public void CacheTexture2D(Component owner, string text, Sprite texture)
    {
        DestroyCache(owner);
        _bitmaps[owner] = (text, texture);
    }

    public void DestroyCache(Component owner)
    {
        if (_bitmaps.Remove(owner, out var cached))
            cached.Texture.Unload();
    }
}
