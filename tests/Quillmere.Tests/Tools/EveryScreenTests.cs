using Quillmere.Tools.Gallery;

namespace Quillmere.Tests.Tools;

/// <summary>Opens every screen of the gallery in every language. The subclasses run side by side.</summary>
public abstract class EveryScreenTests
{
    // The narrowest canvas of all: just too wide for the scaler to start following the width.
    private static readonly Vector2 Narrow = new(484, 960);

    public static TheoryData<string> Languages => [.. GameLanguages.Codes];

    protected abstract string Subject { get; }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIsThereAndFits(string language) => Check(Subject, language);

    internal static void Check(string subject, string language, bool narrow = true) => Fresh.Run(() =>
    {
        var faults = new SortedSet<string>();
        Log.Written += line => faults.UnionWith(line.Contains("Not Found") ? [line[line.IndexOf(':')..]] : []);
        var options = new RuntimeOptions { DataFolder = Fresh.DataFolder, Language = language };
        options = narrow ? options with { WindowSize = Narrow } : options;
        var popups = new HashSet<string>();
        Tour.Take(subject, "", options, window: false, (game, shot) =>
        {
            faults.UnionWith(Faults().Select(fault => $"{shot.Name}: {fault}"));
            popups.UnionWith(game.Popups);
        });

        // Only the themed look in English has every popup.
        if (subject == "1" && language == GameLanguages.Codes[GameLanguages.English])
        {
            faults.UnionWith(PopupTemplates.Names.Except(popups).Select(name => $"{name} has no shot"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    private static IEnumerable<string> Faults() =>
        from graphic in Stage.FindAll<Graphic>()
        let layout = (graphic as Label)?.Layout ?? (graphic as Image)?.Sprite?.Caption?.Layout
        where layout is { Overflows: true } || (layout is { LacksGlyphs: true } && !layout.Text.Any(IsChinese))
        select $"'{layout.Text}' in {graphic.Node} {(layout.Overflows ? "leaves its box" : "lacks a glyph")}";

    // Only the developers' panels have Chinese, which is left to the machine's own fonts.
    private static bool IsChinese(char letter) => letter is >= '\u4E00' and <= '\u9FFF';

    public sealed class Classic : EveryScreenTests
    {
        protected override string Subject => "0";
    }

    public sealed class Themed : EveryScreenTests
    {
        protected override string Subject => "1";
    }
}
