namespace Quarnel.Engine.Animation;

/// <summary>
/// Animates a figure whose joints are the objects below this one. Each track plays its own queue of clips, so tracks
/// should move different joints.
/// </summary>
public sealed class JointedAnimation : ClipPlayer
{
    private readonly List<Track> _tracks = [];

    /// <summary>Raised with the clip's name at the end of each pass of a clip.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? EventRaised;

    private protected override bool IsMoving =>
        _tracks.Exists(static track => track.IsPlaying || track.Queue.Count > 0);

    // A track that loops with nothing queued after it is the figure's idling.
    private protected override bool IsDecoration => _tracks.TrueForAll(static track =>
        track.Queue.Count == 0 && (!track.IsPlaying || track.Playhead.Loops));

    internal override void Resume()
    {
        foreach (var track in _tracks)
        {
            if (track.IsResting)
            {
                (track.IsResting, track.IsPlaying) = (false, true);
            }
        }

        Schedule();
    }

    /// <summary>Plays a clip once the track's current pass and those queued before have ended.</summary>
    public void Enqueue(int track, string clip, bool loop)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(new Track(new Pose(SceneObject)));
        }

        _tracks[track].Queue.Enqueue(new Playhead(RequireClip(clip), loop));
        Schedule();
    }

    public override void Advance(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            Advance(_tracks[i], seconds);
        }
    }

    protected override void OnEnable() => Schedule();

    private void Advance(Track track, float seconds)
    {
        if (!track.IsPlaying)
        {
            if (!track.Queue.TryDequeue(out var next))
            {
                return;
            }

            (track.Playhead, track.IsPlaying, track.IsResting) = (next, true, false);
        }

        ref var playhead = ref track.Playhead;
        playhead.Time += seconds;
        track.Pose.Apply(playhead.Clip, playhead.PoseTime);
        while (playhead.TryTakeEvent(out var name))
        {
            EventRaised?.Invoke(name);
        }

        if (playhead.IsAtEnd)
        {
            playhead.Wrap();
            track.IsPlaying = playhead.Loops && track.Queue.Count == 0;

            // A loop with nothing after it is the figure's idling, which rests at the end of a pass.
            if (track.IsPlaying && IsAmbienceResting)
            {
                (track.IsResting, track.IsPlaying) = (true, false);
                GameEngine.Current.Ambience.Hold(this);
            }

            Completed?.Invoke(playhead.Clip.Name);
        }
    }

    private sealed class Track(Pose pose)
    {
        public Playhead Playhead;

        public Pose Pose { get; } = pose;

        public Queue<Playhead> Queue { get; } = new();

        public bool IsPlaying { get; set; }

        public bool IsResting { get; set; }
    }
}
