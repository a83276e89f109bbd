namespace Quenloy.Engine.Tweening;

/// <summary>Plays clips on its object while that is active.</summary>
public sealed class ClipPlayer : Component
{
    float _time;

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventReached;

    public Clip? Clip { get; set; }

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the given clip, or the one that is set, from its start.</summary>
    public void Play(Clip? clip = null)
    {
        Show(clip, 0);
        IsPlaying = Clip is not null;
    }

    /// <summary>Stops, and holds the clip at a fraction of its length.</summary>
    public void Show(Clip? clip, float normalizedTime)
    {
        Clip = clip ?? Clip;
        IsPlaying = false;
        _time = normalizedTime * (Clip?.Duration ?? 0);
        Clip?.Sample(Object, _time);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { } clip)
        {
            return;
        }

        var (from, to) = (_time, _time + Time.DeltaTime);
        clip.Sample(Object, to);
        IsPlaying = to <= clip.Duration || clip.Loop;
        _time = to <= clip.Duration ? to : 0;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (clip.Events[i].Time >= from && clip.Events[i].Time < to)
            {
                EventReached?.Invoke(clip.Events[i].Name);
            }
        }
    }
}
