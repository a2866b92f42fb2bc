/*
 * Updates the game's tables over the network. RequestUpdate downloads the version file for this
 * app, lets Assess compare it with the app and the installed package and, if a newer package is
 * named, downloads it, checks its MD5 and hands it to Install. Install completes a staging folder
 * beside the one in use, and Replace swaps the two by renaming, so a failure before the swap
 * leaves the installed tables untouched.
 */
using System.Text;
using System.Text.Json;
using Plomby.Game.Data.Config.Checks;

namespace Plomby.Game.Shell.HotConfig;

/// <summary>Fetches the package of tables published for this version of the game, and installs all of it or nothing.</summary>
public sealed class GameUpdater : IGameUpdater
{
    private const int ReasonsLogged = 3;

    public async Task<EnumHotUpdateStatus> RequestUpdate()
    {
        var host = RlsDbg.HotConfigHost;
        // Without a host there is nothing to ask, which counts as up to date; a host that cannot
        // be reached offline is an error.
        if (host == "")
            return EnumHotUpdateStatus.OK;
        if (!Settings.Current.Online)
            return EnumHotUpdateStatus.Error;

        var versionFile = await WebHttpRequest.Download($"{host}game_hot_config_{App.Version}.json");
        if (versionFile == null || Parse(versionFile) is not { } remote)
            return EnumHotUpdateStatus.Error;

        var status = Assess(remote.Version, App.Version, InstalledPackage()?.Version);
        if (status != EnumHotUpdateStatus.NeedFetch || string.IsNullOrEmpty(remote.ZipFileName))
            return status;

        var package = await WebHttpRequest.Download(host + remote.ZipFileName);
        // Evaluated left to right, so nothing is unpacked until the download has arrived and its
        // digest equals the record's.
        return package != null && Utility.md5(package) == remote.Md5 && Install(package, versionFile)
            ? EnumHotUpdateStatus.OK
            : EnumHotUpdateStatus.Error;
    }

    public void Clear() => throw new NotSupportedException("An installed package is only ever replaced.");

    public void PopUI() => throw new NotSupportedException("The hot configuration is updated without a dialog.");

    /// <summary>Whether a published package is meant for this app, and newer than the tables that it has.</summary>
    public static EnumHotUpdateStatus Assess(string published, string appVersion, string? installed)
    {
        try
        {
            var isWanted = published.StartsWith(appVersion, StringComparison.Ordinal)
                && CompareTwoVersion(published, appVersion) == 1
                && (installed == null || CompareTwoVersion(published, installed) == 1);
            return isWanted ? EnumHotUpdateStatus.NeedFetch : EnumHotUpdateStatus.OK;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // A version part that is not a number, or is too large, ends up here.
            return EnumHotUpdateStatus.Error;
        }
    }

    public static int CompareTwoVersion(string remote, string local) => Utility.CompareTwoVersion(remote, local);

    /// <summary>The version record of the installed package; null if there is none, or if it is damaged.</summary>
    public static HotUpdateConfig? InstalledPackage()
    {
        var text = GetLocalConfigVersion(GlobalInfo.ConfigVersionLocalPath);
        // A version with a part that is not a number would make Assess fail on each request; as
        // null it is left out of the comparison, so a new package can replace the damaged one.
        return Parse(text.ToBytes()) is { } record && record.Version.Split('.').All(part => part.TryToInt(out _)) ? record : null;
    }

    /// <summary>The text of a stored version file; empty if it cannot be read.</summary>
    public static string GetLocalConfigVersion(string path)
    {
        try
        {
            return LocalCacheHelper.Get(path, Encoding.UTF8.GetString) ?? "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return "";
        }
    }

    public static bool SaveServerStringToLocal(byte[] bytes, string path) => LocalCacheHelper.Save(path, bytes);

    private static HotUpdateConfig? Parse(byte[] versionFile)
    {
        try
        {
            // A record without a version is treated like broken JSON, so callers can rely on
            // Version having text.
            return ConfigManager.Deserialize<HotUpdateConfig>(versionFile) is { Version.Length: > 0 } record ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Unpacks over a copy of the installed files, and swaps that copy in once it is complete and its tables keep the rules
    /// that the packaged ones keep. Otherwise the tables in use stay, and the log says why.
    /// </summary>
    private static bool Install(byte[] package, byte[] versionFile)
    {
        var installed = GlobalInfo.UnzipGameConfigLocalPath;
        var staging = installed + ".new";
        try
        {
            // A run that was cut off may have left this folder, and its files would mix with the
            // new ones.
            DeleteFolder(staging);
            // Tables that the package does not contain carry over from the installed ones.
            if (Directory.Exists(installed))
                LocalCacheHelper.RecursiveCopyDirectory(installed, staging);
            if (!ZipFileHelper.UnZip(staging, package))
                throw new InvalidDataException("An entry leads out of its folder.");
            if (TableRules.Breaches(TableSet.Over(staging)) is [_, ..] breaches)
            {
                throw new InvalidDataException(
                    $"{breaches.Count} breaches of the tables' rules, among them: {string.Join("; ", breaches.Take(ReasonsLogged))}");
            }

            // The version file goes into the staging folder, so it is swapped in together with its
            // tables and InstalledPackage does not report a version whose tables are missing. The
            // save takes a path relative to FolderHelper.ap, hence the conversion.
            var versionPath = Path.Combine(staging, Path.GetFileName(GlobalInfo.ConfigVersionLocalPath));
            if (!SaveServerStringToLocal(versionFile, Path.GetRelativePath(FolderHelper.ap, versionPath)))
                return false;
            Replace(installed, staging);
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded tables were not installed: {error.Message}");
            return false;
        }
        finally
        {
            // After a successful swap the folder has moved and there is nothing to delete; after a
            // failure this removes the partial copy.
            DeleteFolder(staging);
        }
    }

    private static void Replace(string folder, string replacement)
    {
        // The old folder is set aside rather than deleted, so that it can be moved back if the
        // second move fails.
        var retired = folder + ".old";
        DeleteFolder(retired);
        if (Directory.Exists(folder))
            Directory.Move(folder, retired);
        try
        {
            Directory.Move(replacement, folder);
        }
        catch when (Directory.Exists(retired))
        {
            // Reached when there was an earlier folder to restore; the error is then rethrown so
            // that Install can report the failure.
            Directory.Move(retired, folder);
            throw;
        }

        DeleteFolder(retired);
    }

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
