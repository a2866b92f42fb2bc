namespace Plomby.Game.Features.Props;

/// <summary>The look of a prop button.</summary>
// TODO(#6): the rest of it.
public static class PropTemplates
{
    public static Node Button(int goodsId) => Buttons.Round($"{goodsId}", $"goods_{goodsId}", size: 120);
}
