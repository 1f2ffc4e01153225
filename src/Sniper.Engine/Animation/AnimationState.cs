namespace Sniper.Engine;

/// <summary>A clip as one player holds it: its own playback speed and how far it has played.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip) => this.clip = clip;

    public AnimationClip clip { get; }
    public string name => clip.name;
    public float length => clip.length;
    public float speed { get; set; } = 1f;
    /// <summary>Seconds played since the clip started.</summary>
    public float time { get; set; }
    public float normalizedTime => time / clip.length;

    /// <summary>Set by a start, so that events keyed at time 0 are heard on the first frame.</summary>
    internal bool justStarted { get; set; }
}
