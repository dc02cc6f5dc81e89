namespace Quillmere.Engine.Routines;

/// <summary>A method waiting to be called once or at an interval, for as long as its owner lives.</summary>
internal sealed class DelayedCall(SceneObject owner, Node node, Action method, float delay, float interval)
{
    private readonly int madeInFrame = Time.Frame;
    private float left = delay;

    public SceneObject Owner => owner;

    public string Name => method.Method.Name;

    public bool Finished { get; set; }

    public void Advance()
    {
        Finished |= owner.Destroyed;
        if (Finished || madeInFrame == Time.Frame || node.Frozen)
        {
            return;
        }

        left -= Time.Delta;
        if (left <= Time.Slack)
        {
            left += interval;
            Finished = interval <= 0;
            Log.Guard(method);
        }
    }
}
