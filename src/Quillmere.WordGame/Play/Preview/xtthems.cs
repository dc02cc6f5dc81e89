namespace Quillmere.WordGame.Play.Preview;

/// <summary>The themed preview: a small tile for each letter.</summary>
public sealed class xtthems : xsTextP
{
    private const float Pitch = 90;

    protected override bool istheme => true;

    public override void Texttest(string word)
    {
        base.Texttest(word);
        startReady(word);
        rect.Sized(Pitch * word.Length + 75, 170);
    }

    protected override void moveRedy() => now.ForEach(letter => letter.SetParent(Node, keepWorldPlace: true));

    /// <summary>Lays out the letters of a word in place of those before.</summary>
    private void startReady(string word)
    {
        now.ForEach(Retire);
        now.Clear();
        for (int j = 0; j < word.Length && MySprite.ScenSpritedir.TryGetValue($"{word[j]}", out var picture); j++)
        {
            now.Add(get().At(lp.X + Offset(j, word.Length, Pitch), lp.Y + 6.3f));
            now[^1].Children[^1].Require<Image>().Sprite = picture;
        }
    }
}
