namespace Plomby.Framework.UI.Buttons;

/// <summary>The game's button: it swells while pressed, clicks audibly, and turns grey when switched off.</summary>
public class NvCustomButton : Button
{
    internal const float ReleaseSeconds = 0.0166f;
    private const float PressFactor = 1.1f;

    private static readonly Color _pressColor = Color.Bytes(150, 150, 150);

    private Dictionary<Graphic, Color>? _orginalColors;
    private Vector2 _ArtScale = Vector2.One;
    private Tween? _tween;
    private bool _isPressed;

    /// <summary>A screen that plays a sound of its own for the click clears this.</summary>
    public bool bool_isPlaySound { get; set; } = true;

    /// <summary>Taken at creation, or at first use for a button that is still hidden.</summary>
    private Dictionary<Graphic, Color> OriginalColors => _orginalColors ??=
        Node.GetInTree<Graphic>(includeHidden: true).ToDictionary(graphic => graphic, graphic => graphic.Color);

    public void SetInteractable(bool v)
    {
        Interactable = v;
        foreach (var (graphic, color) in OriginalColors)
            graphic.Color = v ? color : _pressColor.WithAlpha(color.A);
    }

    public void SetTransparency(float t)
    {
        foreach (var graphic in OriginalColors.Keys)
            graphic.Alpha = t;
    }

    /// <summary>Fades all pictures and texts to alpha <paramref name="t"/> in <paramref name="d"/> seconds.</summary>
    public TweenSequence DoTransparency(float t, float d)
    {
        var sequence = Node.Sequence();
        foreach (var graphic in OriginalColors.Keys)
            sequence.Insert(0, graphic.FadeTo(t, d));
        return sequence;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        _tween?.Kill();
        _isPressed = true;
        Node.Scale = _ArtScale * PressFactor;
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    public override void OnPointerExit(PointerEvent pointer) => Release();

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (bool_isPlaySound)
            ClickSound.Play();
    }

    protected override void OnCreate()
    {
        _ = OriginalColors;
        _ArtScale = Node.Scale;
    }

    protected override void OnDisable() => Release();

    private protected virtual void OnReleased()
    {
    }

    /// <summary>A mouse also leaves buttons that it never pressed; their scale may be someone else's animation.</summary>
    private void Release()
    {
        if (!_isPressed)
            return;

        _isPressed = false;
        _tween = Node.ScaleTo(_ArtScale, ReleaseSeconds);
        OnReleased();
    }
}
