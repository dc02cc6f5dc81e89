/*
 * Builds a frog or a saucer from its pictures, hangs it on the board and sets it going. Both
 * public methods fill in the required parts and pass the critter to the shared Start, whose call
 * to init leads through FrogAndUFO.Enter to the first placement.
 */
namespace Quillmere.WordGame.Play.Critter;

/// <summary>Builds the two critters and starts them on the current level's grid. No level has one.</summary>
public static class Critters
{
    public static Frogjump StartFrog(gameCtroP game)
    {
        var frog = new Frogjump
        {
            game = game,
            disappearIm = Puff(),
            disArr = Frames("vanish", 8),
            Blink = Frames("frog-blink", 4),
            Jump = Frames("frog-jump", 5),
            Frog = Pictures.Art(null, 150, 158).Require<Image>(),
        };
        return Start(frog, frog.Frog.Node);
    }

    public static UFOmove StartSaucer(gameCtroP game)
    {
        var saucer = new UFOmove
        {
            game = game,
            disappearIm = Puff(),
            disArr = Frames("vanish", 8),
            panspr = Frames("saucer", 4),
            panIm = Pictures.Art(null, 170, 120).Require<Image>(),
            Tail = Look.Current.Art("critter/beam", 120, 135).At(0, -80),
        };
        return Start(saucer, saucer.Tail, saucer.panIm.Node);
    }

    private static T Start<T>(T critter, params Node[] pictures)
        where T : FrogAndUFO
    {
        // The puff hangs beside the critter, not under it, because a caught critter is put off to
        // the side while its puff still plays on the cell. Attaching comes before init, which
        // moves the critter's node onto a cell.
        valueKeyarry.single.valuePanl.With(new Node("critter", pictures).With(critter), critter.disappearIm.Node);
        critter.init(critter.game.Vsize);
        return critter;
    }

    private static Image Puff() => Pictures.Art(null, 200).Hidden().Require<Image>();

    private static Sprite[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => Look.Current.Picture($"critter/{name}-{frame}"))];
}
