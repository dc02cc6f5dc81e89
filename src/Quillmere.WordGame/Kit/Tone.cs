namespace Quillmere.WordGame.Kit;

/// <summary>Which of a look's faces a raised thing wears.</summary>
public enum Tone
{
    /// <summary>The look's own colour: ribbons, round buttons, lit keys, secondary buttons.</summary>
    Accent,

    /// <summary>The one thing that a screen wants pressed.</summary>
    Primary,

    /// <summary>Declining, or something that is not available.</summary>
    Muted,

    /// <summary>Closing and warnings.</summary>
    Alert,
}
