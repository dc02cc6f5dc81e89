namespace Quillmere.WordGame.Play.Preview;

/// <summary>The classic preview: the word as one text, which falls into single letters for a flight.</summary>
public sealed class xsText : xsTextP
{
    private const float Pitch = 53;

    public Label text = null!;

    protected override bool istheme => false;

    public override void Texttest(string word)
    {
        base.Texttest(word);
        text.Text = word;
        text.Node.Sized(Pitch * word.Length, 89);
        rect.Sized(Pitch * word.Length + 57, 100);
    }

    protected override void moveRedy()
    {
        string word = text.Text;
        for (int i = 0; i < word.Length; i++)
        {
            now.Add(get().At(lp.X + Offset(i, word.Length, Pitch), lp.Y).Part(out Label letter));
            letter.Text = word[i].ToString();
        }

        rect.Active = false;
    }
}
