using TextureData = (int Width, int Height, byte[]? Bytes);

namespace Plomby.Framework.UI.Texts;

/// <summary>Shows a string as a picture in <see cref="image"/>. <see cref="text"/> lends size, colour and area.</summary>
public sealed class TextBitmap : AnonymityTweenBehaviour
{
    private const float LeastPixelScale = 2;
    private const float TintSeconds = 0.5f;

    private static readonly Color Dimmed = Color.Bytes(95, 95, 95);

    /// <summary>High digit: 1 top, 2 bottom, 3 middle. Low digit: 1 left, 2 right, 3 centre.</summary>
    public enum TextAlign
    {
        TOP_LEFT = 0x11,
        TOP_RIGHT = 0x12,
        TOP = 0x13,
        BOTTOM_LEFT = 0x21,
        BOTTOM_RIGHT = 0x22,
        BOTTOM = 0x23,
        LEFT = 0x31,
        RIGHT = 0x32,
        CENTER = 0x33,
    }

    public Image image { get; set; } = null!;

    public RichText text { get; set; } = null!;

    /// <summary>The string last asked for.</summary>
    public string textString { get; private set; } = "";

    /// <summary>The codes in the order of <see cref="Alignment"/>.</summary>
    private static ReadOnlySpan<TextAlign> AlignCodes =>
    [
        TextAlign.TOP_LEFT, TextAlign.TOP, TextAlign.TOP_RIGHT,
        TextAlign.LEFT, TextAlign.CENTER, TextAlign.RIGHT,
        TextAlign.BOTTOM_LEFT, TextAlign.BOTTOM, TextAlign.BOTTOM_RIGHT,
    ];

    private static float PixelScale => Math.Max(Screen.Width * Screen.PixelScale / Utility.DESIGN_WIDTH, LeastPixelScale);

    /// <summary>Draws on the calling thread. An error gives the empty answer.</summary>
    public static TextureData getTextureDataForTextSync(
        string text, TextAlign alignment, int width, int height, int fontSize, Color fontTint, TextOverflow overflow)
    {
        try
        {
            var place = AlignCodes.IndexOf(alignment) is >= 0 and var index ? (Alignment)index : Alignment.Center;
            return TextRasteriser.Render(text, fontSize, fontTint, place, new Vector2(width, height), overflow);
        }
        catch (Exception error)
        {
            Log.Warning($"A bitmap text was not drawn: {error.Message}");
            return default;
        }
    }

    /// <summary>Like <see cref="getTextureDataForTextSync"/>, on a worker thread.</summary>
    public static Task<TextureData> getTextureDataForTextAsync(
        string text, TextAlign alignment, int width, int height, int fontSize, Color fontTint, TextOverflow overflow) =>
        Task.Run(() => getTextureDataForTextSync(text, alignment, width, height, fontSize, fontTint, overflow));

    public void SetTextString(string t) => SetTextStringAndroid(t, TextOverflow.Shrink);

    public void SetTextStringEllipsize(string t) => SetTextStringAndroid(t, TextOverflow.Ellipsize);

    /// <summary>Returns at once; the picture is shown when it is ready.</summary>
    public void SetTextStringAndroid(string t, TextOverflow overflow) => ShowWhenDrawn(t, overflow).Forget();

    public void SetTextStringSync(string t) => SetTextStringAndroidSync(t);

    public void SetTextStringAndroidSync(string t)
    {
        textString = t;
        var area = GetTextSizeDeltaEditor();
        if (!ShowCached(t, area))
            CacheAndShow(t, Ask(getTextureDataForTextSync, t, area, TextOverflow.Clip), area);
    }

    /// <summary>Sizes the image after the picture; a side of 0 is as long as the text needs.</summary>
    public void SetTextStringAutoScalingAndroidSync(string t, int width, int height)
    {
        textString = t;
        var data = Ask(getTextureDataForTextSync, t, new Vector2(width, height), TextOverflow.Ellipsize);
        CacheAndShow(t, data, Vector2.Truncate(new Vector2(data.Width, data.Height) / PixelScale));
    }

    public void SetTextStringHeightAutoScalingSync(string t, int maxWidth) => SetTextStringAutoScalingAndroidSync(t, maxWidth, 0);

    public void SetTextStringWidthAutoScalingSync(string t) => SetTextStringAutoScalingAndroidSync(t, 0, 0);

    /// <summary>Shows the string in <see cref="text"/> itself, without a picture.</summary>
    public void SetTextStringEditor(string t) => (text.Text, text.Node.Active) = (t, true);

    public Vector2 GetTextSizeDelta() => image.Node.SizeDelta;

    public Vector2 GetTextSizeDeltaEditor() => Vector2.Truncate(text.Node.Size);

    /// <summary>Lights the picture up, or dims it.</summary>
    public void RoundTurnInOut(bool inout) => tweens.Add(image.ColorTo(inout ? Color.White : Dimmed, TintSeconds));

    protected override void OnStart()
    {
        image.Node.Active = true;
        text.Node.Active = false;

        // Without a sprite the image would be a white box until the first picture arrives.
        if (image.Sprite is null)
            image.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BitmapMgr.Instance.DestroyCache(this);
    }

    private async Task ShowWhenDrawn(string t, TextOverflow overflow)
    {
        textString = t;
        var (key, area) = ($"{t}_{overflow:D}", GetTextSizeDeltaEditor());
        if (!ShowCached(key, area))
            CacheAndShow(key, await Ask(getTextureDataForTextAsync, t, area, overflow), area);
    }

    private T Ask<T>(
        Func<string, TextAlign, int, int, int, Color, TextOverflow, T> draw, string t, Vector2 area, TextOverflow overflow)
    {
        var (pixels, fontSize) = (area * PixelScale, text.FontSize * PixelScale);
        return draw(t, AlignCodes[(int)text.Alignment], (int)pixels.X, (int)pixels.Y, (int)fontSize, text.Color, overflow);
    }

    private bool ShowCached(string key, Vector2 size)
    {
        if (BitmapMgr.Instance.GetTexture2D(this, key) is not { } picture)
            return false;

        (image.Sprite, image.Color) = (picture, Color.White);
        (image.Node.Active, image.Node.SizeDelta) = (true, size);
        return true;
    }

    private void CacheAndShow(string key, TextureData data, Vector2 size)
    {
        if (data is not { Width: > 0, Bytes: { } bytes } || IsDestroyed || !image.IsAlive())
            return;

        BitmapMgr.Instance.CacheTexture2D(this, key, Sprite.FromImageFile(key, bytes));
        ShowCached(key, size);
    }
}
