namespace Quillmere.Arcade.CardDuel;

/// <summary>A label that follows a number: a power sum or the size of a hand.</summary>
public sealed class Score(Label _MyText, Func<int> read) : Component
{
    private int? shown;

    protected override void LateUpdate()
    {
        if (read() is var number && number != shown)
        {
            (shown, _MyText.Text) = (number, FormattableString.Invariant($"{number}"));
        }
    }
}
