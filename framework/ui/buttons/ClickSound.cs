namespace Plomby.Framework.UI.Buttons;

/// <summary>The sound that every control makes.</summary>
internal static class ClickSound
{
    public static void Play() => GameAudioManager.Instance.PlaySound(GlobalInfo.CommonTouchClickSound);
}
