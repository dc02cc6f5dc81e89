using System.Text.Json.Serialization;

namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The configuration's reader, made at build time: the launch installs one without reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ConfigClass))]
internal sealed partial class ConfigJson : JsonSerializerContext;
