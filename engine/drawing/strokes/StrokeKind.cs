/*
 * Tells whether a stroke draws something or bounds a clip around others.
 */
namespace Plomby.Engine.Drawing.Strokes;

internal enum StrokeKind
{
    Picture,
    Fill,
    Triangles,
    BeginClip,
    EndClip,
}
