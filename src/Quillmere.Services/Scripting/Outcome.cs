namespace Quillmere.Services.Scripting;

/// <summary>How a stand-in answers.</summary>
public enum Outcome
{
    Succeed,

    /// <summary>An ad finds no fill; the consent information cannot be updated.</summary>
    FailToLoad,

    /// <summary>The ad or form loads, but does not come up.</summary>
    FailToPresent,
}
