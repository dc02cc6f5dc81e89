/*
 * Checks routines, delayed calls, tweens and sequences against exact times. The driver advances
 * the game by a set number of frames or seconds, so the expected values can be worked out by hand.
 */
namespace Quillmere.Tests.Engine;

public class TimingTests
{
    [Fact]
    public void RoutinesStepAtOnceWaitExactlyAndStopWhenHidden() => Fresh.Run(() =>
    {
        var game = Launch.Scene(() => new Node("owner", new Probe([])));
        var owner = Stage.Find<Probe>()!;
        var first = Time.Frame;
        List<int> frames = [];
        owner.StartRoutine(Outer());
        game.Frames(100);
        // At 60 frames a second, 0.5 s ends at frame 30. Inner notes 31 and Outer goes on in that
        // same frame. The real second adds 60, giving 91, and the last wait never ends while the
        // scale is 0.
        Assert.Equal([0, 30, 31, 31, 91], frames);

        frames.Clear();
        Time.Scale = 1;
        owner.StartRoutine(Outer());
        owner.Invoke(Note, 0.5f);
        // Hiding the owner stops both routines for good, though it is shown again at once. The
        // invoked Note survives and comes at 100 + 30 = 130.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Frames(100);
        Assert.Equal([100, 130], frames);

        void Note() => frames.Add(Time.Frame - first);

        IEnumerator<Wait> Outer()
        {
            Note();
            yield return Wait.Seconds(0.5f);
            Note();
            yield return Wait.For(Inner());
            Note();
            Time.Scale = 0;
            yield return Wait.RealSeconds(1);
            Note();
            yield return Wait.Seconds(0.01f);
            Note();
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Frame;
            Note();
        }
    });

    [Fact]
    public void RepeatingCallsAreCancelledByName() => Fresh.Run(() =>
    {
        var game = Launch.Scene(() => new Node("owner", new Probe([])));
        var owner = Stage.Find<Probe>()!;
        List<int> calls = [];
        owner.InvokeRepeating(calls.Clear, 9, 9);
        owner.InvokeRepeating(() => calls.Add(1), 1, 0.5f);
        owner.CancelInvoke(nameof(calls.Clear));
        game.Wait(10);
        // Calls come at 1, 1.5 and so on up to 10 s, which makes 9 / 0.5 + 1 = 19. An uncancelled
        // Clear would have emptied the list at 9 s.
        Assert.Equal(19, calls.Count);
    });

    [Fact]
    public void TweensEaseDelayLoopAndCompleteOnce() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        var node = Stage.Find("empty")!;
        var completions = 0;
        node.MoveBy(new Vector2(100, 0), 1).Delayed(0.5f).OnComplete(() => completions++);
        var spin = node.RotateTo(720, 1).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
        game.Wait(1);
        // Half of the move's time has passed after the delay, and the default ease is already at
        // three quarters.
        Assert.Equal(75, node.Position.X, 0.01);
        game.Wait(0.25f);
        // The spin reached 720 at 1 s and is a quarter of the way back.
        Assert.Equal(540, node.Angle, 0.1);

        Tween.CompleteAll();
        Tween.CompleteAll();
        // The endless spin has no end to jump to and plays on.
        Assert.Equal((100, 1, true), (node.Position.X, completions, spin.Playing));

        node.ScaleTo(0, 1).From().OnComplete(() => completions++);
        // From makes 0 the starting value, and it applies at once.
        Assert.Equal(Vector3.Zero, node.Scale);
        node.Destroy();
        game.Wait(2);
        Assert.Equal(1, completions);
    });

    [Fact]
    public void ASequencePlaysBackwardAndRestartsFromItsFirstValues() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        var node = Stage.Find("empty")!;
        var calls = 0;
        var sequence = new Sequence(node)
            .Append(node.LocalMoveXTo(-10, 1).Eased(Ease.Linear))
            .Call(() => calls++)
            .Append(node.LocalMoveXTo(30, 1).Eased(Ease.Linear))
            .Looped(2, Loop.Yoyo);
        // The second move starts where the first ended: halfway from -10 to 30 is 10. The last
        // four values are the way back.
        foreach (var expected in new[] { -5, -10, 10, 30, 10, -10, -5, 0 })
        {
            game.Wait(0.5f);
            Assert.Equal(expected, node.Position.X, 0.01);
        }

        Assert.Equal((1, false), (calls, sequence.Alive));
        sequence.Looped(Tween.Forever).Restart();
        game.Wait(4.5f);
        Assert.Equal(-5, node.Position.X, 0.01);
        // The call does not fire on the way back, so the first play gave 1. The new passes run
        // forward and add one each, at 1 s and 3 s.
        Assert.Equal(3, calls);
    });
}
