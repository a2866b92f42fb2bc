/*
 * Keeps one update request at a time running and turns a success into global state. At start it
 * publishes the installed version, makes the first request and sets a repeating timer. Each tick
 * goes through the same check, gated by the two flags, so after a success the timer goes on
 * ticking without effect.
 */
namespace Plomby.Game.Shell.HotConfig;

/// <summary>Asks for the hot configuration at start-up, and again every two minutes until one request succeeds.</summary>
[KeepAlive(NodeName = "HotUpdate")]
public sealed class UpdateGameConfigInit : Component
{
    private const float PollSeconds = 120;

    private bool _isPulling;
    private bool _hasSucceeded;

    public IGameUpdater Updater { get; set; } = new GameUpdater();

    public void CheckToPullHotConfig()
    {
        if (!_isPulling && !_hasSucceeded)
            Pull().Forget();
    }

    protected override void OnStart()
    {
        PublishInstalledVersion();
        CheckToPullHotConfig();
        Node.Every(PollSeconds, CheckToPullHotConfig).Unscaled();
    }

    private static void PublishInstalledVersion() =>
        Const.HotUpdateConfig = GameUpdater.InstalledPackage() ?? Const.HotUpdateConfig;

    private async Task Pull()
    {
        _isPulling = true;
        try
        {
            _hasSucceeded = await Updater.RequestUpdate() == EnumHotUpdateStatus.OK;
        }
        finally
        {
            // Runs even if the request throws, as a flag left set would block every later tick.
            _isPulling = false;
        }

        if (!_hasSucceeded)
            return;
        ConfigManager.Instance.Clear();
        PublishInstalledVersion();
    }
}
