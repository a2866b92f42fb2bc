namespace Plomby.Game.Lobby.Icons;

/// <summary>One of the entries along the lobby's lower edge.</summary>
public abstract class LobbyEntry : Component
{
    protected void SetCaption(string key) => Node.Get<RichText>("TextPro").BindLocal(key);

    protected void ShowRedDot(bool isShown) => Node.Child("redDot").Active = isShown;

    /// <summary>Shows a fading tip above the entry; without a key, the tip's own text.</summary>
    protected void ShowTip(string? key, params object?[] arguments)
    {
        var registry = TransformAssetManager.Instance;
        if (registry.GetTransform(EnumTransformName.TipForLobbyNode) is not { } template)
            return;

        var tip = template.Clone(registry.GetTransform(EnumTransformName.AnimationLayer));
        tip.WorldPosition = template.WorldPosition with { X = Node.WorldPosition.X };
        tip.GetOrAdd<TextTipFadeAnimation>().Open();
        if (key is not null)
            tip.Get<RichText>("TextPro").BindLocal(key, arguments);
    }
}
