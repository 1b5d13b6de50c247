using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarsk.Engine;

/// <summary>The folder beside the program into which the build puts art and sound.</summary>
static class BakedFolder
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "baked");

    public static T Read<T>(string file, JsonTypeInfo<T> shape) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(file), shape) ?? throw new InvalidDataException($"{file} is empty.");
}
