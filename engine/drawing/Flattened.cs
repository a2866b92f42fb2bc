using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>
/// Makes a crowded tree cheap to draw: while nothing in it changes, one picture of it stands in for all its graphics.
/// They must keep within their nodes' rectangles. A tree in which a node has an order of its own is drawn as usual.
/// </summary>
public sealed class Flattened : Component
{
    /// <summary>Fewer are drawn as usual; a picture would not pay.</summary>
    internal const int LeastChildren = 8;

    /// <summary>Long enough for every graphic to have become sharp, and for a pause in a motion not to count.</summary>
    private const int SettlingFrames = 12;

    private readonly DrawList _list = new();
    private (long Revision, Matrix3x2 Matrix, Vector2 Size, float Alpha) _state;
    private int _stillFrames;
    private bool _canFlatten;
    private SKImage? _picture;
    private SKRectI _pixels;

    /// <summary>Notes how the tree stands in this frame, and tells whether the picture takes its place.</summary>
    internal bool StandsIn(in Matrix3x2 outer, float outerAlpha)
    {
        if (Change.Apply(ref _state, (Node.Revision, outer, Node.Size, outerAlpha)))
            Drop();
        else if (_stillFrames < SettlingFrames && ++_stillFrames == SettlingFrames)
            _canFlatten = Node.Tree(includeHidden: false).All(node => node == Node || node.Sorting is null);
        return _canFlatten;
    }

    internal void Draw(Painter painter)
    {
        _picture ??= painter.Capture(_list.Build(Node, _state.Matrix, _state.Alpha), out _pixels);
        if (_picture is not null)
            painter.DrawCaptured(_picture, _pixels);
    }

    protected override void OnDisable() => Drop();

    private void Drop()
    {
        _picture?.Dispose();
        (_picture, _stillFrames, _canFlatten) = (null, 0, false);
    }
}
