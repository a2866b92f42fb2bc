namespace Plomby.Game.Shell.HotConfig;

/// <summary>Keeps the hot configuration up to date.</summary>
public interface IGameUpdater
{
    Task<EnumHotUpdateStatus> RequestUpdate();

    void Clear();

    void PopUI();
}
