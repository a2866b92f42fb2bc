namespace Plomby.Game.Flow.Effects;

/// <summary>Pops the images of its tree, such as the letters of a word, one after another whenever it is shown.</summary>
public sealed class CongratulationAnimation : Component
{
    private const float Stagger = 0.05f;

    private readonly List<TweenSequence> _sequences = [];
    private List<Image> _images = [];

    protected override void OnCreate() => _images = [.. Node.GetInTree<Image>(includeHidden: true)];

    protected override void OnEnable()
    {
        _sequences.ForEach(pop => pop.Kill(complete: true));
        _sequences.Clear();
        _sequences.AddRange(_images.Select((image, index) => Pop(image.Node, index * Stagger)));
    }

    private TweenSequence Pop(Node letter, float delay)
    {
        // Hiding the word's own node and showing it again would start the effect over, endlessly.
        if (letter != Node)
            letter.Active = false;

        return Node.Sequence()
            .Wait(delay)
            .Call(() => (letter.Active, letter.Scale) = (letter != Node || Node.Active, Vector2.One))
            .Append(letter.ScaleTo(1.5f, 0.1f))
            .Append(letter.ScaleTo(0.9f, 0.2f))
            .Append(letter.ScaleTo(1, 0.1f));
    }
}
