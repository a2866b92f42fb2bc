namespace Plomby.Engine.Animation;

/// <summary>
/// Plays one <see cref="Clip"/> at a time on the nodes below it, while it is shown and enabled. Parts that the next clip does not
/// drive return to their pose at rest. Any callback may start another clip.
/// </summary>
public abstract class ClipPlayer : Component
{
    private const float RoundingSeconds = 1e-4f;

    private readonly List<Binding> _bindings = [];
    private Clip? _current;
    private int _take;
    private float _time;
    private int _loopsDone;
    private int _nextEvent;
    private float _blendLeft;

    /// <summary>The clip, by name, has reached its end; a looping one does so on every round.</summary>
    public event Action<string>? Completed;

    /// <summary>The clip, by name, was replaced or stopped, whether it had completed or not.</summary>
    public event Action<string>? Ended;

    /// <summary>One of the clip's named events was passed.</summary>
    public event Action<string>? EventRaised;

    public IReadOnlyList<Clip> Clips { get; set; } = [];

    /// <summary>The clip that plays by itself when the node is shown, if any.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>The name of the clip that is playing or holding its last pose.</summary>
    public string? Current => _current?.Name;

    public bool IsLooping { get; private set; }

    public bool IsPlaying => _current is not null && (IsLooping || _loopsDone == 0);

    public float Speed { get; set; } = 1;

    /// <summary>Holds the present pose.</summary>
    public bool Frozen { get; set; }

    /// <summary>0 at the start of the clip and 1 at its end; a looping clip counts on.</summary>
    public float NormalizedTime => _current is null ? 0 : IsPlaying ? _loopsDone + _time / _current.Length : 1;

    /// <summary>How long one clip takes to melt into the next.</summary>
    private protected virtual float BlendSeconds => 0;

    public bool Has(string clip) => Clips.Any(candidate => candidate.Name == clip);

    /// <summary>In seconds.</summary>
    public float LengthOf(string clip) => FindClip(clip)?.Length ?? 0;

    /// <summary>Starts a clip, also when it is the one playing, and takes its pose at once.</summary>
    /// <param name="clip">The clip's name.</param>
    /// <param name="loop">Overrides the clip's own choice.</param>
    /// <param name="from">The normalised time to start at; events before it are skipped.</param>
    public virtual void Play(string clip, bool? loop = null, float from = 0)
    {
        if (FindClip(clip) is { } found)
            Replace(found, loop ?? found.Loops, Math.Clamp(from, 0, 1) * found.Length);
    }

    /// <summary>Plays a clip once and waits until it is over or replaced. The node's destruction cancels the wait.</summary>
    public Task PlayToEnd(string clip, float from = 0)
    {
        Play(clip, loop: false, from);
        var take = _take;
        return Wait.Until(() => _take != take || !IsPlaying, Node.Lifetime);
    }

    /// <summary>Drops the clip and puts every part back at rest.</summary>
    public void Stop() => Replace(null, loop: false, time: 0);

    protected override void OnUpdate()
    {
        if (Frozen || _current is null || (!IsPlaying && _blendLeft <= 0))
            return;

        _blendLeft -= Time.Delta;
        if (IsPlaying)
            _time += Time.Delta * Math.Max(0, Speed);
        if (Math.Abs(_time - _current.Length) < RoundingSeconds)
            _time = _current.Length;
        Pose();
        Notify(_current);
    }

    private Clip? FindClip(string name)
    {
        var clip = Clips.FirstOrDefault(candidate => candidate.Name == name);
        if (clip is null)
            Log.MissingAsset("clip", name, $"is missing on {Node.Path}");
        return clip;
    }

    private void Replace(Clip? clip, bool loop, float time)
    {
        var previous = _current;
        var hasBeenSeen = _time > 0 && !Frozen && Speed > 0 && Node.IsActiveInTree;
        _blendLeft = previous is not null && clip is not null && hasBeenSeen ? BlendSeconds : 0;
        (_current, IsLooping, _time, _loopsDone) = (clip, loop, time, 0);
        Pace = clip?.Pace ?? Pace.EveryStep;
        _nextEvent = clip?.Events.Count(item => item.Time < time) ?? 0;
        _take++;

        _bindings.RemoveAll(static binding => binding.Node.IsDestroyed);
        _bindings.ForEach(static binding => binding.Release());
        clip?.Tracks.ForEach(Bind);
        Pose();
        if (previous is not null)
            Ended?.Invoke(previous.Name);
    }

    private void Bind(Track track)
    {
        if ((track.Part.Length == 0 ? Node : FindPart(Node, track.Part)) is not { } part)
        {
            Log.MissingAsset("part", track.Part, $"is missing under {Node.Path}");
            return;
        }

        var binding = _bindings.Find(candidate => candidate.Node == part && ReferenceEquals(candidate.Channel, track.Channel));
        if (binding is null)
            _bindings.Add(binding = new Binding(part, track.Channel));
        binding.Track = track;
    }

    private static Node? FindPart(Node root, string path) =>
        root.Tree().Select(node => node.Find(path)).FirstOrDefault(found => found is not null);

    private void Pose()
    {
        var time = _current is null ? 0 : IsLooping ? _time % _current.Length : Math.Min(_time, _current.Length);
        var blend = _blendLeft > 0 ? Ease.InOutSine.Apply(1 - _blendLeft / BlendSeconds) : 1;
        for (var i = 0; i < _bindings.Count; i++)
            _bindings[i].Pose(time, blend);
        if (_blendLeft <= 0)
            _bindings.RemoveAll(static binding => binding.Track is null);
    }

    /// <summary>Raises what has come due, in order, until a listener starts something else.</summary>
    private void Notify(Clip clip)
    {
        for (var take = _take; take == _take && IsPlaying && !Node.IsDestroyed;)
        {
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            {
                var name = clip.Events[_nextEvent++].Name;
                EventRaised?.Invoke(name);
            }
            else if (_time >= clip.Length)
            {
                (_time, _nextEvent) = (IsLooping ? _time - clip.Length : clip.Length, 0);
                _loopsDone++;
                Completed?.Invoke(clip.Name);
            }
            else
            {
                break;
            }
        }
    }
}
