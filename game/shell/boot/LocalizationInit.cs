namespace Plomby.Game.Shell.Boot;

/// <summary>The game's own wait for its texts, which comes before every other initialiser.</summary>
public sealed class LocalizationInit : I18nMgr;
