/*
 * Sets the popup 75 units lower on a first play than on a replay.
 */
namespace Quillmere.WordGame.Play.Finish;

/// <summary>The classic level-complete popup.</summary>
public sealed class finishpanl : finishparent
{
    protected override void sucaction()
    {
        base.sucaction();
        Node.At(0, levelCflag ? -675 : -600);
    }
}
