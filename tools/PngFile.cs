using SkiaSharp;

namespace Plomby.Tools;

/// <summary>Writes pictures to disk.</summary>
public static class PngFile
{
    private static readonly SKPngEncoderOptions Quickly = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static void SaveAs(this SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(Quickly)!;
        AtomicFile.Write(Path.GetFullPath(path), png.ToArray());
    }
}
