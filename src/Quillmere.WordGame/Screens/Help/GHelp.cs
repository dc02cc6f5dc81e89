namespace Quillmere.WordGame.Screens.Help;

/// <summary>The classic help: round keys joined by straight lines, and a dotted line to the hand.</summary>
public sealed class GHelp : helpParent
{
    /// <summary>The keys.</summary>
    public helpbtn[] Hbtn { get; } = new helpbtn[4];

    /// <summary>The lines between the keys.</summary>
    public helpxian[] Hsx { get; } = new helpxian[3];

    /// <summary>The dotted line.</summary>
    public Hxuxian hx { get; set; } = null!;

    /// <summary>The letters of the word preview.</summary>
    public Node[] Text { get; } = new Node[4];

    /// <summary>The letters on the keys.</summary>
    public Label[] wordText { get; } = new Label[4];

    /// <summary>The sample word twice: in the preview, and in the crossword of the second page.</summary>
    public Label[] wordT1 { get; } = new Label[8];

    protected override void ShowLetter(int index, string letter) =>
        wordText[index].Text = wordT1[index].Text = wordT1[index + wordText.Length].Text = letter;

    protected override bool Reaches(int key, int x, int y) => key switch
    {
        0 => x >= -189,
        1 => x > 110,
        2 => y > 112,
        _ => y < -110,
    };

    protected override void Select(int key)
    {
        Hbtn[key].set();
        Text[key].Active = true;
        if (key > 0)
        {
            Hsx[key - 1].set();
        }

        if (key < Hbtn.Length - 1)
        {
            hx.setPoint(KeyPlaces[key]);
        }
        else
        {
            hx.Node.Active = false;
        }
    }

    protected override void FollowHand() => hx.xiuzhen();

    protected override void ClearSwipe()
    {
        Array.ForEach(Hbtn, key => key.clear());
        Array.ForEach(Text, letter => letter.Active = false);
        Array.ForEach(Hsx, line => line.clear());
    }
}
