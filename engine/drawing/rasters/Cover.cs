namespace Plomby.Engine.Drawing.Rasters;

/// <summary>Which arrangement of a source a raster shows. Sliced and tiled ones depend on the size in canvas units.</summary>
internal readonly record struct Cover(ImageMode Mode, Vector2 Size);
