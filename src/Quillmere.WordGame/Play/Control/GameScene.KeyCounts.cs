namespace Quillmere.WordGame.Play.Control;

// Key counts: how often each wheel letter is still needed.
public abstract partial class GameScene
{
    /// <summary>The key-count button.</summary>
    public Button buykeyobj { get; set; } = null!;

    /// <summary>The marker that flies from the button to each key; it carries an <see cref="ArcMove"/>.</summary>
    public Template buykprb { get; set; } = null!;

    /// <summary>Gives each key the number of times that its letter occurs in the words still to find.</summary>
    public virtual void initkeySyNum()
    {
        string needed = string.Concat(vstr.Except(vstrF));
        foreach (var key in keylist)
        {
            key.NuminG = needed.Count(key.tvalue[0].Equals);
        }
    }

    /// <summary>Lowers the counts by the letters of a word whose reveal starts.</summary>
    public void GxKeySyforWord(string word)
    {
        foreach (var key in keylist)
        {
            key.NuminG -= word.Count(key.tvalue[0].Equals);
        }
    }

    /// <summary>Buys the counts, or opens the store when the coins are short.</summary>
    public virtual void buykeybtn()
    {
        int price = LetterPrice.Price;
        if (scjinbi.single.coin < price)
        {
            shangcParent.shangcbtn(false);
            buykeyobj.Interactable = true;
            return;
        }

        // Paid last, so that the one save holds both the price and the purchase.
        buykeyAction();
        buykeySuccess();
        scjinbi.single.addcoin(-price);
        PlaySound.Play(PlaySound.SoundEnum.SoundHint);
    }

    /// <summary>Sends a marker to every key; the counts show when they land.</summary>
    public void buykeyAction()
    {
        foreach (var key in keylist)
        {
            buykprb.Instantiate<ArcMove>(buykeyobj.Node).end = key.NumInGameT.Node.WorldPosition.Xy();
        }

        Invoke(afterbuyKey, ArcMove.FlightSeconds);
    }

    /// <summary>Remembers the purchase.</summary>
    public abstract void buykeySuccess();

    /// <summary>Shows the counts that were bought.</summary>
    public abstract void afterbuyKey();
}
