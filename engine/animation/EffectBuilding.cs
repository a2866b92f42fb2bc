namespace Plomby.Engine.Animation;

/// <summary>The words for clips and particles in templates, and for starting and stopping a whole effect.</summary>
public static class EffectBuilding
{
    extension(Ui)
    {
        /// <summary>An emitter, which starts whenever it is shown unless <paramref name="autoPlay"/> is false.</summary>
        public static Node Particles(string name, ParticleStyle style, bool autoPlay = true) =>
            Ui.Node(name).With(new ParticleEmitter { Style = style, AutoPlay = autoPlay });

        /// <summary>The root of an effect that is shown at a scale such as 120; its layers are written in canvas units.</summary>
        public static Node Effect(string name, float shownAtScale, params IEnumerable<Node> layers) =>
            Ui.Node(name, Ui.Node("Layers", layers).Scaled(1 / shownAtScale)).Passive();
    }

    /// <summary>Adds an <see cref="Animator"/> that plays the first clip whenever the node is shown.</summary>
    public static Node Animated(this Node node, params Clip[] clips) =>
        node.With(new Animator { Clips = clips, AutoPlay = clips[0].Name });

    /// <summary>Adds an <see cref="Animator"/> that waits to be told what to play.</summary>
    public static Node WithClips(this Node node, params Clip[] clips) => node.With(new Animator { Clips = clips });

    /// <summary>Adds a <see cref="Skeleton"/>, which starts with the first clip if that one loops.</summary>
    public static Node WithSkeleton(this Node node, params Clip[] clips) =>
        node.With(new Skeleton { Clips = clips, AutoPlay = clips[0].Loops ? clips[0].Name : null });

    /// <summary>Starts every emitter on and below the node.</summary>
    public static void PlayParticles(this Node node)
    {
        foreach (var emitter in node.GetInTree<ParticleEmitter>())
            emitter.Play();
    }

    public static void StopParticles(this Node node)
    {
        foreach (var emitter in node.GetInTree<ParticleEmitter>())
            emitter.Stop();
    }
}
