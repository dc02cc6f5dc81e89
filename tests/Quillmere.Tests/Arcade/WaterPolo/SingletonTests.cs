/*
 * Checks how singletons are found through a registry node made from the template "Singletons". The
 * first lookup builds the registry, later ones reuse it, and a lookup without a template gives
 * null and a single log entry.
 */
using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Tests.Arcade.WaterPolo;

public sealed class SingletonTests
{
    [Fact]
    public void TheRegistryIsBuiltOnceAndItsLastCopyOfATypeWins() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        var (log, last, probe) = (new List<string>(), new Scoreboard(), new Probe());
        Log.Written += log.Add;
        Template.Register("Singletons", () => new Node("registry", new Scoreboard(), last, probe, new Sparks()));

        // This first use is what builds the registry. The points must land in the last of its two
        // scoreboards.
        Scoreboard.AddPoints(redTeam: true, 3);
        // The one duplicate leaves two log lines, hence 2.
        Assert.Equal(2, log.Count(line => line.Contains("already had one") || line.Contains("--> Incoming")));
        Stage.Load(0);
        game.Frames(2);

        // The scene has been loaded anew since, so the registry and its score must outlive a
        // change of scene.
        Assert.True(last.IsAlive());
        Assert.Equal((3, 0, 3), (last.teamRedScore, last.teamBlueScore, SingletonHostBehaviour.singletonCount));
        Assert.Equal("awake start", probe.Heard);
        Assert.Same(probe, SingletonHostBehaviour.GetSingleton(typeof(Probe)));
        Assert.Same(probe, SingletonHostBehaviour.GetSingleton("Probe"));
        // Sparks sits on the same node but is not registered as a singleton, so neither lookup
        // finds it.
        Assert.Null(SingletonHostBehaviour.GetSingleton(typeof(Sparks)));
        Assert.Null(SingletonHostBehaviour.GetSingleton("Sparks"));
    });

    [Fact]
    public void AMissingRegistryIsReportedOnceAndHoldsNothing() => Fresh.Run(() =>
    {
        Launch.Scene();
        var log = new List<string>();
        Log.Written += log.Add;

        Assert.Null(GameStateManager.singleton);
        Assert.Null(Scoreboard.singleton);
        Assert.Null(SingletonHostBehaviour.GetSingleton("Scoreboard"));
        // Three failed lookups, yet one entry in the log.
        Assert.Contains("Singletons", Assert.Single(log));
    });

    private sealed class Probe : SingletonHostBehaviour<Probe>
    {
        public string Heard { get; private set; } = "";

        // A singleton may ask for the others while the registry is still being built.
        public void SingletonAwake() => Heard += Scoreboard.singleton == null ? "alone" : "awake";

        public void SingletonStart() => Heard += " start";
    }
}
