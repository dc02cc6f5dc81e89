/*
 * Puts the notice line through its messages wherever it can appear, in every language and window
 * size, and measures where it lands on the screen. The popup test opens one popup after another
 * and asks Faults about the line; the arcade test does the same for two scenes, with its own
 * checks of buttons and screen edges. Both share TextFaults for the fit of the words. Faults are
 * gathered in a set and asserted once at the end, so one run reports them together instead of
 * stopping at the first.
 */
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Screens.Home;
using Quillmere.WordGame.Screens.Settings;
using static Quillmere.Tests.WordGame.Screens.Menus;

namespace Quillmere.Tests.WordGame.Kit;

public sealed class NoticeTests
{
    /// <summary>Canvas units that the line keeps inside its popup's edges, where the frame is drawn.</summary>
    private const float Frame = 40;

    /// <summary>
    /// The messages that a notice line is made to say; one added to Notices is measured only if it
    /// is listed here too.
    /// </summary>
    private static readonly string[] Keys =
    [
        Notices.NoStorePage, Notices.NoSupportMail, Notices.NoPrivacyPage, Notices.NoSignIn, Notices.NoSharing,
        Notices.NoScoreboard,
    ];

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void TheLineFitsInsideItsPopupClearOfItsButtonsInEveryLanguageAndWindow(int look) => Fresh.Run(() =>
    {
        // Each popup is paired with the action that opens it, because some are reached by buttons
        // and others only by a direct call.
        var game = Launch.WordGame(Saves.AtLevel(6, look));
        (string Name, Action Open)[] popups =
        [
            ("settings", () => game.Choose("settings")),
            ("cloud", () => game.Choose("settings", "cloud")),
            ("rating", () => rate.rateAction()),
            ("update", () => tanchuang.CreatPrefabsForName(gengxpanl.Name)),
            ("pause", () => game.Choose("play", "pause")),
            ("calendar pause", () =>
            {
                game.Open(Quillmere.WordGame.Screens.GameScenes.Calendar);
                game.Wait(1);
                game.Choose("pause");
            }),
        ];
        // Sorted so that faults of one popup and language stand together, and a set so that a
        // repeated one is reported once.
        var faults = new SortedSet<string>();
        foreach (var (name, open) in popups)
        {
            open();
            game.Wait(1);
            // Single also fails the test if a popup has no notice line or more than one.
            var line = tanchuang.nowPopup!.Node.Everything<NoticeLine>().Single();
            foreach (string language in Drawn.EveryLanguage())
            {
                foreach (var window in Drawn.Windows.Append(new Vector2(518, 922)))
                {
                    Screen.Resize(window);
                    // A frame has to run after the resize so that the layout follows the new
                    // window before anything is measured.
                    game.Frames(1);
                    foreach (string key in Keys)
                    {
                        line.Say(key);
                        faults.UnionWith(Faults(line).Select(fault => $"{name} {language} {window} {key}: {fault}"));
                    }
                }
            }

            game.GoBack();
            // Otherwise the next popup would open in the 518 by 922 window, the last one tried.
            Screen.Resize(Drawn.Windows[2]);
        }

        // The message stops at 40 faults, but a single one is enough to fail.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    });

    [Fact]
    public void TheArcadeLineFitsOnTheScreenClearOfTheButtonsInEveryLanguageAndWindow() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("platform-jumper");
        var faults = new SortedSet<string>();
        foreach (string scene in (string[])["Main_Menu", "In_Game"])
        {
            game.Open(scene);
            game.Wait(0.5f);
            var line = Stage.Find("notice")!.Everything<NoticeLine>().Single();
            // The query is lazy, so whether a button is shown is asked again each time a message
            // is checked, not once per scene.
            var buttons = Stage.FindAll<Button>().Where(button => button.Node.Shown).Select(button => button.Node);
            foreach (string language in Drawn.EveryLanguage())
            {
                foreach (var window in Drawn.Windows)
                {
                    Screen.Resize(window);
                    game.Frames(1);
                    var screen = new Rect(Vector2.Zero, Screen.Size);
                    foreach (string key in Keys)
                    {
                        line.Say(key);
                        var pill = line.Node.ScreenBounds();
                        var where = $"{scene} {language} {window} {key}";
                        var on = buttons.Where(button => button.ScreenBounds().Overlaps(pill));
                        // This also enumerates the lazy query while the message and window it
                        // describes are still in place.
                        faults.UnionWith(on.Select(button => $"{where}: on {button.Name}"));
                        faults.UnionWith(TextFaults(line).Select(fault => $"{where}: {fault}"));
                        if (!Drawn.Holds(screen, pill))
                        {
                            faults.Add($"{where}: {Drawn.Brief(pill)} is off the screen");
                        }
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    });

    /// <summary>What is wrong with the line on show: off its popup's paper, on a button, or a text that does not fit.
    /// </summary>
    private static IEnumerable<string> Faults(NoticeLine line)
    {
        var pill = line.Node.ScreenBounds();
        // The line sits two levels below the panel, so a change in that nesting would measure the
        // wrong node.
        var panel = line.Node.Parent!.Parent!;
        var paper = panel.ScreenBounds();
        // Turns canvas units into screen units by the panel's drawn scale: a panel 800 units wide
        // and drawn 400 wide gives 40 * 400 / 800 = 20.
        float frame = Frame * paper.Width / panel.Width;
        // The paper shrunk by the frame on all four sides; the pill must lie within it.
        var inside = new Rect(paper.Min + new Vector2(frame), paper.Max - new Vector2(frame));
        if (!Drawn.Holds(inside, pill))
        {
            yield return $"{Drawn.Brief(pill)} leaves {Drawn.Brief(inside)}";
        }

        // Only buttons under this panel count, and hidden ones cannot be covered.
        var buttons = panel.Everything<Button>().Where(button => button.Node.Shown).Select(button => button.Node);
        foreach (var button in buttons.Where(button => button.ScreenBounds().Overlaps(pill)))
        {
            yield return $"{Drawn.Brief(pill)} is on {button.Name} {Drawn.Brief(button.ScreenBounds())}";
        }

        foreach (string fault in TextFaults(line))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> TextFaults(NoticeLine line)
    {
        var (pill, ink) = (line.Node.ScreenBounds(), Drawn.Ink(line.Text));
        // Two separate failures: the layout reports that the text did not fit, or the drawn ink
        // reaches past the pill although the layout is content.
        if (line.Text.Layout.Overflows || !Drawn.Holds(pill, ink))
        {
            yield return $"'{line.Text.Text}' {Drawn.Brief(ink)} leaves {Drawn.Brief(pill)}";
        }
    }
}
