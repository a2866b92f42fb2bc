using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>The one drawing path, whatever backs the canvas.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly DrawList _list = new(flattens: true);
    private readonly Painter _painter = new();

    /// <summary>Tells whether the picture will improve if it is drawn again.</summary>
    public bool Draw(Node root, SKCanvas canvas, Viewport viewport, long frame)
    {
        _painter.BeginFrame(canvas, viewport, frame);
        _painter.Draw(_list.Build(root, viewport.CanvasToPixels));
        return _painter.EndFrame(viewport);
    }

    public void Dispose() => _painter.Release();
}
