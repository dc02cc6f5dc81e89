namespace Quillmere.WordGame.Play.Wheel;

// The bubble with the key's count.
public abstract partial class KeyParent
{
    /// <summary>Shows or hides the count, at once or with a pop.</summary>
    public void keyNumSet(bool flag, bool animate)
    {
        CountBubble.KillTweens();
        if (!animate)
        {
            CountBubble.Scaled(flag ? 1 : 0);
        }
        else if (NuminG > 0)
        {
            new Sequence(CountBubble).Append(CountBubble.ScaleTo(1.3f, 0.3f)).Append(CountBubble.ScaleTo(1, 0.1f));
        }

        // Setting the count shows it, and greys the key at 0.
        if (flag)
        {
            NuminG = NuminG;
        }
    }
}
