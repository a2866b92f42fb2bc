using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>The one drawing path, whatever backs the canvas.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly Painter _painter = new();

    /// <summary>Tells whether the picture will improve if it is drawn again.</summary>
    public bool Draw(Node root, SKCanvas canvas, Viewport viewport, long frame)
    {
        _painter.BeginFrame(canvas, viewport, frame);
        foreach (ref readonly var item in _list.Build(root, viewport.CanvasToPixels))
        {
            (_painter.Matrix, _painter.Alpha) = (item.Matrix, item.Alpha);
            if (item.Source is Graphic graphic)
                Log.Guard(static draw => draw.graphic.Draw(draw._painter), (graphic, _painter));
            else if (item.EndsMask)
                ((Mask)item.Source).End(_painter);
            else
                ((Mask)item.Source).Begin(_painter);
        }

        return _painter.EndFrame(viewport);
    }

    public void Dispose() => _painter.Release();
}
