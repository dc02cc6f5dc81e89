using System.Buffers.Text;
using System.Globalization;
using System.Text;

namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Keeps the player's record in a file: one line, the Base64 of "name|hash|score".</summary>
public sealed class File_Manager : Component
{
    public const string FileName = "Info.SKH";

    /// <summary>The save file's full path; empty until a file manager has started.</summary>
    public static string File_Path { get; private set; } = "";

    /// <summary>Reads the record. A missing or empty file gives the empty record, and so does one that cannot be
    /// decoded, which is set aside.</summary>
    public static void Get_Info()
    {
        var text = DataFiles.ReadText(FileName);
        var record = text == null ? null : Decode(text);
        (Data_Manager.Player_Name, Data_Manager.Player_Hash, Data_Manager.High_Score) = record ?? ("", "", 0);
        if (text != null && record == null)
        {
            DataFiles.SetAside(FileName);
        }
    }

    public static void Save_Info()
    {
        var score = Game_Controller.Digits(Data_Manager.High_Score);
        var fields = Encoding.UTF8.GetBytes($"{Data_Manager.Player_Name}|{Data_Manager.Player_Hash}|{score}");
        DataFiles.WriteText(FileName, Convert.ToBase64String(fields) + "\n");
    }

    protected override void Start()
    {
        Screen.KeepAwake = true;

        // Reading again in a later scene would drop a name that has been submitted but not yet saved.
        if (File_Path.Length == 0)
        {
            File_Path = DataFiles.PathOf(FileName);
            Get_Info();
        }
    }

    private static (string Name, string Hash, int Score)? Decode(string text) =>
        text.ReplaceLineEndings("\n").Split('\n') is ([_] or [_, ""]) and [var line, ..]
        && Base64.IsValid(line)
        && Encoding.UTF8.GetString(Convert.FromBase64String(line)).Split('|') is [var name, var hash, var digits]
        && int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score)
            ? (name, hash, score)
            : null;
}
