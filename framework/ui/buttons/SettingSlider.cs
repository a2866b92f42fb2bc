namespace Plomby.Framework.UI.Buttons;

/// <summary>An on/off switch with the children "Button", "SlideBlock", "Right" (shown when on) and "Close" (when off).</summary>
public sealed class SettingSlider : Component
{
    /// <summary>The height of the block's track within the switch's node.</summary>
    public const float TrackY = 11.8f;

    /// <summary>How far from the middle the block rests.</summary>
    public const float RestX = 47;

    private const float OvershootX = 57;
    private const float SlideSeconds = 0.083f;
    private const float OvershootSeconds = 0.0332f;

    private Node _slideBlock = null!;
    private Node _onImg = null!;
    private Node _offImg = null!;
    private TweenSequence? _sequence;

    /// <summary>The owner sets it before the switch starts; from then on clicks flip it.</summary>
    public bool isOn { get; set; }

    /// <summary>Runs when the block has arrived.</summary>
    public Action? onValueChanged { get; set; }

    private float Side => isOn ? 1 : -1;

    protected override void OnCreate()
    {
        _slideBlock = Node.Child("SlideBlock");
        _onImg = Node.Child("Right");
        _offImg = Node.Child("Close");
        Node.Get<Button>("Button").Clicked += Flip;
    }

    protected override void OnStart()
    {
        _slideBlock.LocalPosition = new Vector2(Side * RestX, TrackY);
        ShowState();
    }

    /// <summary>A flip counts even if its dialog closes before the block has arrived.</summary>
    protected override void OnDisable() => _sequence?.Kill(complete: true);

    private void Flip()
    {
        ClickSound.Play();
        _sequence?.Kill(complete: true);
        isOn = !isOn;
        ShowState();
        _sequence = Node.Sequence()
            .Append(_slideBlock.MoveXTo(Side * RestX, SlideSeconds))
            .Append(_slideBlock.MoveXTo(Side * OvershootX, OvershootSeconds))
            .Append(_slideBlock.MoveXTo(Side * RestX, SlideSeconds))
            .Then(() => onValueChanged?.Invoke());
    }

    private void ShowState() => (_onImg.Active, _offImg.Active) = (isOn, !isOn);
}
