using System.Text.Json.Serialization;

namespace Tarsk.Engine.Index;

/// <summary>Reads and writes the indexes without reflection, which would hold up the first frame.</summary>
[JsonSerializable(typeof(AtlasIndex))]
[JsonSerializable(typeof(Dictionary<string, float>), TypeInfoPropertyName = "SoundLengths")]
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
sealed partial class IndexJson : JsonSerializerContext;
