namespace Quenloy.Engine.Rigs;

/// <summary>What a rig is playing, on numbered tracks. A higher track overrides what it animates of the lower ones.</summary>
public sealed class AnimationState(RigData rig)
{
    readonly List<Track> _tracks = [];
    readonly Pose _fading = new(rig);

    public float TimeScale { get; set; } = 1;

    public TrackEntry? Current(int track) => track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>Plays an animation now, in place of whatever the track plays and has queued.</summary>
    public TrackEntry Play(int track, RigAnimation animation, bool loop)
    {
        var entry = new TrackEntry(animation, loop, delay: 0);
        TrackAt(track).Waiting.Clear();
        TrackAt(track).Start(entry);
        return entry;
    }

    public TrackEntry Play(int track, string name, bool loop) => Play(track, Named(name), loop);

    /// <summary>Plays an animation after the others of its track (a loop ends its round first), and after a delay.</summary>
    public TrackEntry Queue(int track, RigAnimation animation, bool loop, float delay = 0)
    {
        var entry = new TrackEntry(animation, loop, delay);
        if (Current(track) is null)
        {
            TrackAt(track).Start(entry);
        }
        else
        {
            TrackAt(track).Waiting.Enqueue(entry);
        }

        return entry;
    }

    public TrackEntry Queue(int track, string name, bool loop, float delay = 0) => Queue(track, Named(name), loop, delay);

    public void Clear() => _tracks.Clear();

    public void Advance(float seconds)
    {
        // By index: a completion handler may play on other tracks, or clear them all.
        for (var i = 0; i < _tracks.Count; i++)
        {
            _tracks[i].Advance(seconds * TimeScale);
        }
    }

    internal void Apply(Pose pose)
    {
        pose.Rest();
        foreach (var track in _tracks)
        {
            if (track.Current is not { } current)
            {
                continue;
            }

            if (track.Previous is not { } previous || current.Time >= rig.Fade)
            {
                current.Apply(pose);
            }
            else if (current.Time < 0)
            {
                previous.Apply(pose);
            }
            else
            {
                _fading.CopyFrom(pose);
                previous.Apply(_fading);
                current.Apply(pose);
                pose.Approach(_fading, 1 - Ease.InOutSine((float)current.Time / rig.Fade));
            }
        }
    }

    /// <summary>A missing animation is logged and ends at once, so that nothing waits for it for ever.</summary>
    RigAnimation Named(string name)
    {
        if (rig.FindAnimation(name) is { } animation)
        {
            return animation;
        }

        Log.Error($"The rig '{rig.Path}' has no animation '{name}'.");
        return new RigAnimation(name, 0, []);
    }

    Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track());
        }

        return _tracks[index];
    }

    sealed class Track
    {
        public TrackEntry? Current { get; private set; }

        /// <summary>The entry that the current one fades in over.</summary>
        public TrackEntry? Previous { get; private set; }

        public Queue<TrackEntry> Waiting { get; } = [];

        public void Start(TrackEntry entry)
        {
            Previous = Current is { Time: > 0 } ? Current : null;
            Current = entry;
        }

        public void Advance(float seconds)
        {
            if (Current is not { } entry)
            {
                return;
            }

            var completed = entry.Advance(seconds);
            if ((completed || entry.HasEnded) && Waiting.TryDequeue(out var next))
            {
                Start(next);
            }

            if (completed)
            {
                entry.Complete();
            }
        }
    }
}
