namespace Plomby.Engine.Animation;

/// <summary>The state animations of a node. Hiding and showing it restarts the clip that plays by itself.</summary>
public sealed class Animator : ClipPlayer
{
    private bool _wasToldWhatToPlay;

    public override void Play(string clip, bool? loop = null, float from = 0)
    {
        _wasToldWhatToPlay = true;
        base.Play(clip, loop, from);
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null && !_wasToldWhatToPlay)
            Play(AutoPlay);
    }

    protected override void OnDisable() => _wasToldWhatToPlay = false;
}
