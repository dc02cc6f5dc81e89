namespace Quillmere.WordGame.Play.BonusWords;

/// <summary>One word in the bonus-words panel.</summary>
public sealed class Etextps : Component
{
    private const int Russian = 15;

    /// <summary>The entries shown in the current level, restored ones included: the coins due at its end.</summary>
    public static int total { get; set; }

    public required Label text { get; init; }

    /// <summary>Shows a word and counts it.</summary>
    public void setValue(string str)
    {
        text.Text = ShareClass.languenow == Russian ? str.Replace('*', 'Ň') : str;
        total++;
    }
}
