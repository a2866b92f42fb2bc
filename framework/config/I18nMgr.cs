namespace Plomby.Framework.Config;

/// <summary>Holds start-up until the string table of the selected locale has been read.</summary>
[InitializerIndependent]
public class I18nMgr : IStartInitializer
{
    public Task Initialize()
    {
        // The first look-up reads the table.
        _ = Localization.Has("");
        return Task.CompletedTask;
    }
}
