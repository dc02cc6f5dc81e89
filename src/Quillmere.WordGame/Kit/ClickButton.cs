namespace Quillmere.WordGame.Kit;

/// <summary>A button that plays the click.</summary>
public sealed class ClickButton(Action? onClick = null) : Button(onClick)
{
    /// <summary>For a button whose action has a sound of its own.</summary>
    public bool Silent { get; set; }

    protected override void OnClick()
    {
        if (!Silent)
        {
            PlaySound.Click();
        }

        base.OnClick();
    }
}
