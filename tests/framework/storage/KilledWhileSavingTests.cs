/*
 * Kills a process in the middle of saving, again and again, and checks that the file left behind
 * is one complete save. The parent starts the child, waits for its signal, sleeps for a random
 * moment, kills it and decrypts the file.
 */
using Plomby.Tests.Support.Isolation;

namespace Plomby.Tests.Framework.Storage;

public sealed class KilledWhileSavingTests
{
    private const string Password = "0123456789abcdef";
    private const string FileName = "save.data";
    private const int Length = 200_000;
    private const int Lanes = 4;
    private const int Kills = 100;

    [Fact]
    public void A_process_killed_while_it_saves_always_leaves_one_whole_file() => Parallel.For(0, Lanes, lane =>
    {
        using var folder = new TempFolder();
        // Seeding with the lane gives each lane its own repeatable series of delays.
        var random = new Random(lane);
        for (var kill = 0; kill < Kills / Lanes; kill++)
        {
            using var saver = Victim.Start(SaveOverAndOver, folder);
            // The child prints this only after its first save, so a file exists whenever the kill
            // comes.
            Assert.Equal("saving", saver.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(20));
            saver.Kill();
            saver.WaitForExit();

            var content = SecurityHelper.ToAESDecrypt(File.ReadAllBytes(folder[FileName]), Password);
            // A save repeats one byte value throughout, so a cut or mixed file cannot reach the
            // full count.
            Assert.Equal(Length, content.AsSpan().Count(content[0]));
        }
    });

    // It ends by itself in the end, so that a test run that is cut short leaves no process behind.
    private static void SaveOverAndOver()
    {
        var folder = Victim.Folder;
        using var stage = new Stage(new() { ContentFolder = folder, DataFolder = folder, Platform = null!, Clock = null! });
        for (var round = 0; round < 10_000; round++)
        {
            LocalCacheHelper.Save(FileName, [.. Enumerable.Repeat((byte)round, Length)], Password);
            if (round == 0)
                Console.WriteLine("saving");
        }
    }
}
