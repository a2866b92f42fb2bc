namespace Plomby.Game.Shell.Boot;

/// <summary>Where extensions of the custom button belong. It stays empty: the kit gives buttons all they do.</summary>
public static class NvCustomButtonExd
{
}
