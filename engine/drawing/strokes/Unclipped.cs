namespace Plomby.Engine.Drawing.Strokes;

/// <summary>The indices of a frame's strokes that lie within no clip, and are not clips themselves.</summary>
internal ref struct Unclipped(ReadOnlySpan<Stroke> strokes)
{
    private readonly ReadOnlySpan<Stroke> _strokes = strokes;
    private int _index = -1, _clips;

    public readonly int Current => _index;

    public readonly Unclipped GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < _strokes.Length)
        {
            var kind = _strokes[_index].Kind;
            if (kind == StrokeKind.BeginClip)
                _clips++;
            else if (kind == StrokeKind.EndClip)
                _clips--;
            else if (_clips == 0)
                return true;
        }

        return false;
    }
}
