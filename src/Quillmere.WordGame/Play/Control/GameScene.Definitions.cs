namespace Quillmere.WordGame.Play.Control;

// Looking words up.
public abstract partial class GameScene
{
    /// <summary>Opens the definition of one of a cell's words.</summary>
    public void CiJieshi(ValueParent cell)
    {
        string word = vstr[cell.RandomGetBelongWord()];
        if (tanchuang.nowPopup is null)
        {
            DictionaryBuy.Open(word, EmptyPositions(word));
        }
        else if (tanchuang.nowPopup is Dicyd guide)
        {
            guide.tyback();
            DictionaryBuy.Open(word, null);
        }
    }

    /// <summary>The positions of a level word's letters whose cells are empty.</summary>
    public List<int> EmptyPositions(string word)
    {
        var cells = valuearr[Array.IndexOf(vstr, word)];
        return [.. Enumerable.Range(0, cells.Length).Where(position => !cells[position].IsFilled)];
    }
}
