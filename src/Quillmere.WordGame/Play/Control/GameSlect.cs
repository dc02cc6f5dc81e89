namespace Quillmere.WordGame.Play.Control;

/// <summary>Relays the play scene's buttons to its controller.</summary>
public sealed class GameSlect : Component
{
    public void shuffle()
    {
        PlaySound.Play(PlaySound.SoundEnum.SoundShuffle);
        GameScene.single.shuffle();
    }

    public void pausebtn() => GameScene.single.Pausebtn();

    /// <summary>The test button that skips the level.</summary>
    public void nextbtn() => GameScene.single.nextbtn();

    /// <summary>The test button that finds a word.</summary>
    public void testbtn() => GameScene.single.testbtn();

    public void hintbtn() => GameScene.single.hintbtn();

    /// <summary>The key-count button.</summary>
    public void Buykeybtn() => GameScene.single.buykeybtn();
}
