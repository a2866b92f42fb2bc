/*
 * Checks the file store on a stage with its own data folder: the encrypted format, failed saves
 * and folder copies. Paths are relative to that folder, and missing parent folders are created by
 * the save.
 */
using System.Security.Cryptography;
using System.Text;

namespace Plomby.Tests.Framework.Storage;

[Collection(TestStage.Collection)]
public sealed class LocalCacheHelperTests
{
    private const string Password = "0123456789abcdef";

    [Fact]
    public void A_file_with_a_password_is_nothing_but_the_cipher_text()
    {
        using var stage = new TestStage();

        Assert.True(LocalCacheHelper.Save("a/b/c.data", "abc".ToBytes(), Password));

        // The fixed text pins the format: a change to cipher, padding or layout would make files
        // saved earlier unreadable.
        Assert.Equal("HSWCHD4xHuotTdhjOiXBtQ==", Convert.ToBase64String(File.ReadAllBytes($"{stage.DataFolder}/a/b/c.data")));
        Assert.Equal("abc", LocalCacheHelper.Get("a/b/c.data", Encoding.UTF8.GetString, Password));
        Assert.ThrowsAny<CryptographicException>(() => LocalCacheHelper.Get("a/b/c.data", bytes => bytes, "fedcba9876543210"));
        // The converter would throw if it were called, so an absent file must give null without
        // it.
        Assert.Null(LocalCacheHelper.Get<string>("absent", _ => throw new InvalidOperationException(), Password));
    }

    [Fact]
    public void A_save_that_fails_says_so_and_leaves_the_old_file()
    {
        using var stage = new TestStage();
        LocalCacheHelper.Save("save.data", [1]);
        // A folder with the name of the temporary file blocks the write, so the save fails before
        // it touches the old file.
        Directory.CreateDirectory(LocalCacheHelper.GetFullPath("save.data.tmp"));

        Assert.False(LocalCacheHelper.Save("save.data", [2]));

        Assert.Equal([1], LocalCacheHelper.Get("save.data"));
        Assert.Contains(stage.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("save.data"));
    }

    [Fact]
    public void A_copied_folder_replaces_what_was_there()
    {
        using var stage = new TestStage();
        LocalCacheHelper.Save("from/deep/kept", [1]);
        // This file has no counterpart in the source and must vanish: the copy replaces the target
        // and does not merge.
        LocalCacheHelper.Save("to/old/gone", [2]);

        LocalCacheHelper.CopyDirectory("from", "to");

        Assert.Equal((true, false), (LocalCacheHelper.Exists("to/deep/kept"), LocalCacheHelper.Exists("to/old/gone")));
    }
}
