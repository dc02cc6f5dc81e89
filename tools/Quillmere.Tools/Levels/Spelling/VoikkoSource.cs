using System.Runtime.InteropServices;

namespace Quillmere.Tools.Levels.Spelling;

/// <summary>Finnish, whose inflections are beyond Hunspell.</summary>
public sealed class VoikkoSource : SpellingSource
{
    private const string Voikko = "libvoikko.so.1";
    private const int SpeltCorrectly = 1;

    /// <inheritdoc />
    protected override string Packages => "libvoikko1 voikko-fi";

    /// <summary>None: the library looks for its dictionary itself, and opening it tells whether there is one.</summary>
    protected override IEnumerable<string> Files => [];

    /// <inheritdoc />
    protected override string Library => Voikko;

    /// <inheritdoc />
    public override SpellChecker Open(string systemData)
    {
        var handle = Init(out _, "fi", null);
        return handle != 0
            ? new SpellChecker(word => Spell(handle, word) == SpeltCorrectly, () => Terminate(handle))
            : throw NotInstalled("Voikko's Finnish dictionary");
    }

    [DllImport(Voikko, EntryPoint = "voikkoInit")]
    private static extern nint Init(out nint error, string language, string? path);

    [DllImport(Voikko, EntryPoint = "voikkoSpellCstr")]
    private static extern int Spell(nint handle, [MarshalAs(UnmanagedType.LPUTF8Str)] string word);

    [DllImport(Voikko, EntryPoint = "voikkoTerminate")]
    private static extern void Terminate(nint handle);
}
