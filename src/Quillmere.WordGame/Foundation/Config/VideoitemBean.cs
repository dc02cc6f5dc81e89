namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One row of a free-video schedule.</summary>
public sealed class VideoitemBean
{
    /// <summary>Minutes between videos.</summary>
    public required int Time_Interval { get; set; }

    /// <summary>Videos allowed in a day.</summary>
    public required int Times { get; set; }

    /// <summary>The row applies while the day count is below this.</summary>
    public required int Days { get; set; }
}
