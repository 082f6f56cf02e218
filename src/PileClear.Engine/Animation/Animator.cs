namespace PileClear.Engine.Animation;

/// <summary>
/// Plays clips on its object and the nodes below it. A node rests as it stood when a clip first touched it. Where
/// clips on two tracks drive the same property, the higher track shows.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    [Transient] private Rig? _rig;
    [Transient] private List<Track>? _tracks;

    /// <summary>The clip that starts whenever the object is switched on, if any.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>The seconds in which one clip melts into the next.</summary>
    public float BlendTime { get; init; }

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The name of the clip that is playing on track 0, if one is.</summary>
    public string? Playing => TrackAt(0).Current?.Clip.Name;

    public float Length(string clip) => Find(clip).Length;

    /// <summary>Plays a clip from its start in place of all on the track, and shows its first frame at once.</summary>
    /// <param name="loop">Unless given, the clip decides.</param>
    /// <param name="onComplete">Called at the end of each pass; never for a clip that was cut short.</param>
    public void Play(string clip, bool? loop = null, Action? onComplete = null, int track = 0) =>
        TrackAt(track).Play(Entry(clip, loop, onComplete));

    /// <summary>Plays a clip after those on the track; a looping one gives way at the end of its pass.</summary>
    public void Queue(string clip, bool? loop = null, Action? onComplete = null, int track = 0) =>
        TrackAt(track).Enqueue(Entry(clip, loop, onComplete));

    /// <summary>Stops track 0 and holds a clip's pose at a time.</summary>
    public void Sample(string clip, float time) => TrackAt(0).Sample(Find(clip), time);

    /// <summary>Empties all tracks; the nodes stay as they are.</summary>
    public void Stop() => _tracks?.ForEach(static track => track.Stop());

    protected internal override void OnLateFrame()
    {
        for (var i = 0; i < _tracks?.Count; i++)
        {
            _tracks[i].Step(Time.DeltaTime);
        }
    }

    protected override void OnEnabled()
    {
        if (AutoPlay is not null)
        {
            Play(AutoPlay);
        }
    }

    private Track.Playing Entry(string name, bool? loop, Action? onComplete)
    {
        var clip = Find(name);
        return new Track.Playing(clip, loop ?? clip.Loops, onComplete);
    }

    private AnimationClip Find(string name) => Array.Find(clips, clip => clip.Name == name)
        ?? throw new ArgumentException($"\"{Owner.Name}\" has no clip \"{name}\"", nameof(name));

    private Track TrackAt(int index)
    {
        _tracks ??= [];
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track(_rig ??= new Rig(Transform), BlendTime));
        }

        return _tracks[index];
    }
}
