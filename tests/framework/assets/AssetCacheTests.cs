/*
 * Checks what the asset cache returns for names it cannot find or has not loaded yet, and that an
 * encrypted bundle can be read back.
 */
namespace Plomby.Tests.Framework.Assets;

public sealed class AssetCacheTests
{
    [IsolatedFact]
    public void What_is_missing_is_reported_and_never_counts_as_loaded()
    {
        using var stage = new TestStage();
        stage.ExpectFault("no_such_sprite");
        var assets = AssetBundleCacheManager.Instance;

        Assert.True(assets.LoadAtlas("no_such_atlas").IsFaulted);
        // Asked twice, since the first failure must not leave the atlas marked as loaded.
        Assert.True(assets.LoadAtlas("no_such_atlas").IsFaulted);
        Assert.Equal("no_image", assets.GetSprite("no_such_sprite").Name);
        Assert.Null(assets.GetFileInfo("clientconfig"));
        // The synchronous read runs first and loads the text, which the plain lookup then finds.
        Assert.Equal(assets.GetFileInfoSync("clientconfig")!.Text, assets.GetFileInfo("clientconfig"));
        Assert.Equal("ExtraBold Material Title", assets.GetFontMaterial("Other Material Title", "Other")?.Name);
    }

    [Fact]
    public void An_encrypted_bundle_reads_back_filled_up_with_zeros()
    {
        var processor = new GameDataStreamProcessor();
        MemoryStream encrypted = new(), plain = new();

        // Disposing the writer finishes the encryption; taking the bytes before that could miss
        // the last block.
        using (var writer = processor.CreateWriteStream(encrypted, "bundle"))
            writer.Write([1, 2, 3]);
        processor.CreateReadStream(new MemoryStream(encrypted.ToArray()), "bundle").CopyTo(plain);

        // The 3 bytes come back padded to 16.
        Assert.Equal([1, 2, 3, .. new byte[13]], plain.ToArray());
        Assert.NotEqual(plain.ToArray(), encrypted.ToArray());
    }
}
