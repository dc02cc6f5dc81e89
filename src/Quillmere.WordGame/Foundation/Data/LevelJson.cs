using System.Text.Json.Serialization;

namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The level file's reader, generated at build time so that the launch does not pay for reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(LevelFileBean))]
internal sealed partial class LevelJson : JsonSerializerContext;
