using System.Text.Json.Serialization;

namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The calendar file's reader and writer, made at build time: opening it needs no reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Calendar))]
internal sealed partial class CalendarJson : JsonSerializerContext;
