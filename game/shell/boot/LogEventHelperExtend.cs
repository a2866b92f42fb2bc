/*
 * Sends ad, game-start and error reports: each method passes its message unchanged to the same
 * data centre, and the fixed report name is what tells the three kinds apart.
 */
using Plomby.Framework.Analytics.Reports;

namespace Plomby.Game.Shell.Boot;

/// <summary>The game's three kinds of data-centre report.</summary>
public static class LogEventHelperExtend
{
    public static void SendAdmobToDataCenter(this DataCenterHelper poster, string message) =>
        poster.SendDataToDataCenter(RlsDbg.DataCenter, message, "plomby_admob_ad");

    public static void SendStartGameToDataCenter(this DataCenterHelper poster, string message) =>
        poster.SendDataToDataCenter(RlsDbg.DataCenter, message, "plomby_start_game");

    public static void SendErrorToDataCenter(this DataCenterHelper poster, string message) =>
        poster.SendDataToDataCenter(RlsDbg.DataCenter, message, "plomby_error_log");
}
