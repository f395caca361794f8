using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Engine;

/// <summary>What settings.json holds. The game only reads it, but leaves one with the defaults where there is none.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public static Settings Current => World.Current.Get<Settings>();

    public bool Ads { get; set; } = true;

    public bool Analytics { get; set; }

    public string StorePage { get; set; } = "";

    public string MakerPage { get; set; } = "";

    public string PrivacyPage { get; set; } = "";

    public string ChannelPage { get; set; } = "";

    /// <summary>One address for each cross-promotion banner, in order.</summary>
    public string[] PromotionPages { get; set; } = [];

    public static Settings Load(string folder, Notices notices)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Settings) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            notices.Post($"{FileName} could not be read, so the default settings are in use.");
            return new();
        }

        // The save file reports a folder that cannot be written, and one notice is enough.
        Disk.Try(() => File.WriteAllText(path, JsonSerializer.Serialize(new(), SettingsJson.Default.Settings)));
        return new();
    }
}

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web, WriteIndented = true, AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
