namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Takes a clump of leaves through the colours of the year.</summary>
/// <param name="lead">How far the clump is ahead of the others, in seasons.</param>
internal sealed class Seasons(UpdateVerts leaves, float lead) : Component
{
    private const float SeasonSeconds = 3;

    private static readonly Colour[] Year =
        [.. new[] { 0x58C048, 0xF2C230, 0xE8552E, 0xEAF4FF, 0xFFA3CB }.Select(rgb => Colour.Rgb(rgb))];

    protected override void Update()
    {
        var time = Stage.SceneTime / SeasonSeconds + lead;
        var season = (int)time;
        leaves.newColor = Colour.Lerp(Year[season % Year.Length], Year[(season + 1) % Year.Length], time - season);
    }
}
