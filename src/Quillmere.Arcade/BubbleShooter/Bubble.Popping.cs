using System.Globalization;

namespace Quillmere.Arcade.BubbleShooter;

// Pops, bombs and their points.
public partial class Bubble
{
    private const int BasePoints = 5;
    private const int NeighboursToPop = 2;
    private const float EffectSeconds = 0.5f;

    // Neighbours in the grid are up to a hair more than a bubble apart.
    private const float TouchingReach = Radius + 0.05f;

    /// <summary>The points of the last award.</summary>
    public int pointsToScore;

    public required Template bubbleEffect;

    /// <summary>The popup that shows an award.</summary>
    public required Template points;

    /// <summary>The text that the popups are copied from.</summary>
    public required Text3D textPoints;

    /// <summary>The stuck bubbles of its colour that this one has touched since it stuck.</summary>
    private readonly List<Node> sameColorConnectedBubbles = [];

    // Stuck bubbles have no bodies, so physics never tells them of one another: one that sticks looks round itself.
    private void Touch(Node other)
    {
        List<Node> touched = [other];
        var sticks = currentState == BubbleState.Movement;
        if (sticks)
        {
            Stick();
            touched.AddRange(Physics3D.OverlapSphere(Node.WorldPosition, TouchingReach).Select(found => found.Node));
            touched.RemoveAll(node => node == Node);
        }

        sameColorConnectedBubbles.AddRange(
            [.. touched.Where(node => node.Name == Node.Name).Except(sameColorConnectedBubbles)]);
        sameColorConnectedBubbles.RemoveAll(node => !node.Shown);
        if (sameColorConnectedBubbles.Count >= NeighboursToPop)
        {
            PopConnected();
        }

        foreach (var neighbour in touched.Where(node => sticks && Node.Shown && node.Shown))
        {
            neighbour.Get<Bubble>()?.Touch(Node);
        }
    }

    private void PopConnected()
    {
        var each = BasePoints * sameColorConnectedBubbles.Count;
        foreach (var bubble in sameColorConnectedBubbles.Append(Node))
        {
            Pop(bubble, shown: each, award: each);
        }

        ArcadeSound.Pop.Play();
        ArcadeSound.Coin.Play(0.4f);
    }

    private void PopColour()
    {
        currentRigidBody?.Velocity = Cannon.AimFrom(Node) * moveSpeed;
        Award(BasePoints);
        var (colour, count) = (bubbleColor.ToHex(), 1);
        foreach (var bubble in TestControl.Instance!.bubbleList.Where(node => node.Shown && IsNamed(node, colour)))
        {
            Pop(bubble, shown: BasePoints * count, award: BasePoints * (count + 1));
            count++;
        }

        Pop(Node, shown: BasePoints * count, award: BasePoints * count);
        ArcadeSound.Explosion.Play(0.7f);
        ArcadeSound.Pop.Play();
    }

    private void Pop(Node bubble, int shown, int award)
    {
        var effect = bubbleEffect.Instantiate(bubble.WorldPosition, bubble.WorldRotation);
        effect.Get<Sparks>()?.Colour = bubbleColor;
        effect.Destroy(EffectSeconds);
        textPoints.Text = shown.ToString(CultureInfo.InvariantCulture);
        points.Instantiate(bubble.WorldPosition, bubble.WorldRotation).Destroy(EffectSeconds);
        Award(award);

        // Hidden at once, so that no later contact of this frame counts it again.
        bubble.Hidden().Destroy();
    }

    private void Award(int award) => Points.Instance!.score += pointsToScore = award;
}
