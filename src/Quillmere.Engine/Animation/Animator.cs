/*
 * Picks a clip and drives its pose from the time played. Update chooses afresh in each frame
 * unless a triggered clip is in force, then advances the elapsed time and hands the clip a
 * fraction of its length. Conditions read the parameters through the animator passed to them.
 */
namespace Quillmere.Engine.Animation;

/// <summary>Plays a triggered clip to its end, else the first whose condition holds, else the very first.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private bool triggered;
    private float elapsed;

    /// <summary>The clip that is playing.</summary>
    public Clip Current { get; private set; } = clips[0];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Plays the clip of a name from its start.</summary>
    public void SetTrigger(string name) => (Current, elapsed, triggered) = (clips.First(c => c.Name == name), 0, true);

    protected internal override void Update()
    {
        if (!triggered && Choose() is var chosen && !ReferenceEquals(chosen, Current))
        {
            (Current, elapsed) = (chosen, 0);
        }

        // A held clip that has ended rests here, neither posed nor ended again, until a switch or
        // trigger resets the time.
        if (elapsed >= Current.Seconds)
        {
            return;
        }

        var clip = Current;
        elapsed += Time.Delta;
        clip.Pose(Math.Min(elapsed / clip.Seconds, 1));
        // Looping keeps the overshoot: 0.52 s into a 0.5 s clip carries on from 0.02 s.
        if (elapsed >= clip.Seconds)
        {
            (elapsed, triggered) = clip.Holds ? (elapsed, triggered) : (elapsed % clip.Seconds, false);
            // Comes after the state is stored, so a SetTrigger made by the handler stands.
            clip.Ended?.Invoke();
        }
    }

    private Clip Choose()
    {
        foreach (var clip in clips)
        {
            if (clip.When?.Invoke(this) == true)
            {
                return clip;
            }
        }

        return clips[0];
    }
}
