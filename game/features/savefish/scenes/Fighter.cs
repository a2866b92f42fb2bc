namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>One side of the bottle scene, with the strength that is written above it, named as such.</summary>
internal sealed class Fighter(Node root, string label)
{
    private const float CountSeconds = 0.3f, PulseStepSeconds = 0.1f;

    private readonly RichText _text = root.Get<RichText>(label);
    private Tween? bloodTween, textSequence;
    private int _shown;

    public Node Root => root;
    public Node Label => _text.Node;

    /// <summary>The label may still be counting towards it.</summary>
    public int Strength { get; private set; }

    public void SetStrength(int strength) => Show(Strength = strength);

    public void UpdateBloodAni(int strength)
    {
        Strength = strength;
        bloodTween?.Kill();
        bloodTween = Tween.Number(_shown, strength, CountSeconds, value => Show((int)MathF.Round(value))).LinkTo(root);

        textSequence?.Kill();
        Label.SetScale(1);
        textSequence = Label.Sequence().Append(Pulse(1.2f)).Append(Pulse(0.9f)).Append(Pulse(1));
    }

    private Motion Pulse(float scale) => Label.ScaleTo(scale, PulseStepSeconds).Linear();

    private void Show(int value) => _text.BindLocal("savefish_power", _shown = value);
}
