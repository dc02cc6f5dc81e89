using Quillmere.Services.Links;
using Quillmere.WordGame.Kit;

namespace Quillmere.Tests.WordGame.Screens;

/// <summary>Steps that the tests of the menu screens share.</summary>
internal static class Menus
{
    public static DesktopLinks Links => (DesktopLinks)Phone.Links;

    /// <summary>Taps buttons one after another, letting each popup close and the next one open.</summary>
    public static void Choose(this Driver game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Tap(button);
            game.Wait(0.8f);
        }
    }

    public static void GoBack(this Driver game)
    {
        game.Back();
        game.Wait(0.8f);
    }

    /// <summary>The texts that are shown on a node and below it.</summary>
    public static string[] TextsOn(Node? node) =>
        [.. node!.Everything<Label>().Where(label => label.Node.Shown).Select(label => label.Text)];
}
