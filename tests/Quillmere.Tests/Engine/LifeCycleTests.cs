/*
 * Checks the order in which components hear of awakening, enabling, starting, updating, pausing,
 * quitting and destruction. Probe components write their calls into a shared list, and Probe.Take
 * gives what has gathered since the last look, so each assertion covers only the steps just before
 * it. Steps that wait for a frame happen only when the test runs one.
 */
namespace Quillmere.Tests.Engine;

public class LifeCycleTests
{
    [Fact]
    public void CallsComeInOrderFromInstantiationToDestruction() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        List<string> calls = [];
        var node = new Template(() => new Node("a", new Probe(calls) { NotesUpdates = true },
            new Node("b", new Probe(calls)),
            new Node("hidden", new Probe(calls)).Hidden())).Instantiate();
        // Parents come before children, and every awake comes before the first enable. The hidden
        // node hears nothing, and start waits for the first frame.
        Assert.Equal("a awake, b awake, a enable, b enable", Probe.Take(calls));

        game.Frames(1);
        Assert.Equal("a start, b start, a update", Probe.Take(calls));

        node.Active = false;
        game.Frames(1);
        node.Active = true;
        Assert.Equal("a disable, b disable, a enable, b enable", Probe.Take(calls));

        var child = node.Find("hidden")!;
        child.DestroyNow();
        // Reordering a destroyed node must not put it back among its parent's children.
        child.BringToFront();
        Assert.DoesNotContain(child, node.Children);

        node.Destroy();
        // Destroy only marks the node: it lives through one more update and goes within that
        // frame.
        Assert.True(node.IsAlive());
        game.Frames(1);
        Assert.Equal("a update, a disable, b disable, a destroy, b destroy", Probe.Take(calls));
        Assert.False(node.IsAlive());
    });

    [Fact]
    public void AHeldSceneWaitsAndOnlyPersistentObjectsOutliveTheOldOne() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var game = Launch.Scene(() => new Node("old", new Probe(calls), new Node("kept", new Probe(calls))));
        Stage.Register("Next", () => new Node("new", new Probe(calls)));
        // The node is a child of the scene about to be unloaded, and would be destroyed with it
        // otherwise.
        Stage.Find("old/kept")!.Persist();
        var load = Stage.LoadInBackground("Next");
        game.Frames(5);
        calls.Clear();
        // The load is held until activation is allowed, so five frames leave the old scene in
        // place.
        Assert.Equal("Test", Stage.SceneName);

        load.AllowActivation = true;
        game.Frames(1);
        Assert.Equal("old disable, old destroy, new awake, new enable, new start", Probe.Take(calls));

        game.Quit();
        // Every node hears of the quit before the first one is disabled.
        Assert.StartsWith("kept quit, new quit, kept disable, kept destroy", Probe.Take(calls));
    });

    [Fact]
    public void ASystemSheetPausesTheGameAndKeepsTheBackKeyFromIt() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var game = Launch.Scene(() => new Node("game", new Probe(calls) { NotesUpdates = true }));
        var sheet = new Node("sheet", new SystemSheet().As(out var marker)).PersistAsSystem();
        marker.BackPressed += () => sheet.Destroy();
        game.Frames(1);
        Assert.EndsWith("game pause", Probe.Take(calls));

        var frozenAt = Time.Elapsed;
        game.Wait(1);
        game.SetKey(Key.Escape, true);
        // The sheet alone gets the key and closes. The game hears only that it resumes, and its
        // clock has not moved.
        Assert.Equal(("game resume", frozenAt), (Probe.Take(calls), Time.Elapsed));
    });

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        // The failure is intended here, so the driver must not stop at it.
        game.StopsOnFailure = false;
        var reached = false;
        MainThread.Post(() => throw new InvalidOperationException());
        // Posted after the failing callback, so it runs only if the queue carries on.
        MainThread.Post(() => reached = true);
        game.Frames(1);
        Assert.True(reached);
        Assert.Single(game.Failures);
    });
}
