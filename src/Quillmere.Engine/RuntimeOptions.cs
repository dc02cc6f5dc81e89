namespace Quillmere.Engine;

/// <summary>Everything that the engine takes from outside; the same options and input give the same game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The private data folder.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The window's size in pixels; the game's design size when absent.</summary>
    public Vector2? WindowSize { get; init; }

    /// <summary>The shared generator's seed; a random one when absent.</summary>
    public int? Seed { get; init; }

    /// <summary>A two-letter language code that replaces the system's.</summary>
    public string? Language { get; init; }

    /// <summary>A two-letter country code that replaces the system's.</summary>
    public string? Country { get; init; }

    /// <summary>Whether the log also goes to the console.</summary>
    public bool Verbose { get; init; }

    /// <summary>Whether a tool plays instead of a person, so that nothing should open on the desktop.</summary>
    public bool Unattended { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>What carries web requests; the network when absent.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>What plays sounds; silence when absent.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Resources that stand in for packed ones, by path; null takes a resource away.</summary>
    public Dictionary<string, byte[]?> Resources { get; init; } = [];
}
