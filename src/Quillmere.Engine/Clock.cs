namespace Quillmere.Engine;

/// <summary>The wall clock. Games never ask <see cref="DateTime"/> for the time, so that it can be simulated.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Options.Clock.GetLocalNow().DateTime;

    /// <summary>The date and time in UTC.</summary>
    public static DateTime UtcNow => App.Options.Clock.GetUtcNow().UtcDateTime;
}
