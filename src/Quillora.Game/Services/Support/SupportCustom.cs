using System.Text.Json.Nodes;

namespace Quillora.Game.Services.Support;

/// <summary>What the support desk is told about the player.</summary>
/// <param name="Uuid">The device's id, or empty.</param>
public sealed record SupportCustom(DateTime InstallDate, string LevelName, string Uuid)
{
    public string ToJson() => new JsonObject
    {
        [nameof(InstallDate)] = $"{InstallDate:yyyy-MM-dd HH:mm:ss}",
        [nameof(LevelName)] = LevelName,
        [nameof(Uuid)] = Uuid,
    }.ToJsonString();
}
