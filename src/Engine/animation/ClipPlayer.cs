namespace Forecourt.Engine.Animation;

/// <summary>Plays one <see cref="Clip"/> at a time on its node's tree. What the playing clip does not move returns to rest.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<Clip, AnimatedProperty[]> bindings = [];
    private readonly List<AnimatedProperty> properties = [];

    private Clip? playing;
    private Action? completed;
    private bool loops;
    private float time;
    private float fadeLength;
    private float fadeElapsed;

    /// <summary>The clip that starts whenever the node is switched on.</summary>
    public string? PlayOnEnable { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Time runs as ever, but the nodes move only when a <see cref="RigidSkin"/> needs them.</summary>
    internal bool PosesOnDemand { get; init; }

    /// <summary>The playing clip's name, or the empty text.</summary>
    public string Current => playing?.Name ?? "";

    public bool IsPlaying => playing != null;

    /// <summary>Whether a clip that ends by itself is playing: a pop, a drop or a flight, say.</summary>
    public bool IsPlayingOnce => playing != null && !loops;

    public ClipPlayer Add(params IEnumerable<Clip> more)
    {
        foreach (Clip clip in more)
        {
            clips[clip.Name] = clip;
        }

        return this;
    }

    /// <summary>Adds the clip and plays it whenever the node is switched on.</summary>
    public ClipPlayer AutoPlay(Clip clip)
    {
        PlayOnEnable = clip.Name;
        return Add(clip);
    }

    /// <summary>The clip's own length in seconds, whatever the speed.</summary>
    public float Length(string name) => Named(name).Length;

    /// <summary>Starts a clip from its beginning, and shows its first pose at once.</summary>
    /// <param name="name">The clip.</param>
    /// <param name="fade">Seconds over which the present pose blends into the clip.</param>
    /// <param name="onComplete">Called at the clip's end (of each round, when it loops); not when it is stopped or replaced.</param>
    /// <param name="loop">Overrides the clip's own choice.</param>
    public void Play(string name, float fade = 0, Action? onComplete = null, bool? loop = null)
    {
        Clip clip = Named(name);
        AnimatedProperty[] targets = Bind(clip);
        ReleaseAll();
        for (int i = 0; i < targets.Length; i++)
        {
            targets[i].Keys = clip.Tracks[i].Keys;
        }

        (playing, completed, loops) = (clip, onComplete, loop ?? clip.Loops);
        (time, fadeElapsed, fadeLength) = (0, 0, fade);
        ShowPose();
    }

    /// <summary>Stops playing and leaves the nodes as they are.</summary>
    public void Stop() => (playing, completed) = (null, null);

    /// <summary>Stops playing and puts the nodes back into the pose they were built in.</summary>
    public void Rewind()
    {
        Stop();
        ReleaseAll();
        fadeLength = 0;
        ShowPose();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable != null)
        {
            Play(PlayOnEnable);
        }
    }

    protected override void OnUpdate()
    {
        if (playing == null)
        {
            return;
        }

        time += Clock.DeltaTime * Speed;
        fadeElapsed += Clock.DeltaTime;
        bool ended = time >= playing.Length;
        if (ended && loops && playing.Length > 0)
        {
            time %= playing.Length;
        }
        else if (ended)
        {
            fadeLength = 0;
        }

        if (!PosesOnDemand)
        {
            ShowPose();
        }

        if (!ended)
        {
            return;
        }

        Action? callback = completed;
        if (!loops)
        {
            Stop();
        }

        callback?.Invoke();
    }

    internal void ShowPose()
    {
        float weight = fadeElapsed < fadeLength ? fadeElapsed / fadeLength : 1;
        foreach (AnimatedProperty property in properties)
        {
            property.Show(time, weight);
        }
    }

    private void ReleaseAll()
    {
        foreach (AnimatedProperty property in properties)
        {
            property.Release();
        }
    }

    private Clip Named(string name) =>
        clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"\"{Node.Name}\" has no clip \"{name}\".");

    private AnimatedProperty[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out AnimatedProperty[]? targets))
        {
            bindings[clip] = targets = [.. clip.Tracks.Select(PropertyOf)];
        }

        return targets;
    }

    private AnimatedProperty PropertyOf(Track track)
    {
        Node target = track.Path.Length == 0 ? Node : Node.Child(track.Path);
        AnimatedProperty? property = properties.Find(known => known.Serves(target, track));
        if (property == null)
        {
            properties.Add(property = new AnimatedProperty(target, track.Channel, track.Apply));
        }

        return property;
    }
}
