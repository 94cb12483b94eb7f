using System.Text.Json.Nodes;

namespace Quillora.Game.Services.Experiments;

public sealed record ABTestSettings
{
    public const string DefaultConfigPath = "abTest/abTestConfig.json";

    public required string ProductId { get; init; }
    public required ABTestResultMode ResultMode { get; init; }
    public string? Luid { get; init; }
    public bool IsDebug { get; init; }
    public bool IsShowLog { get; init; }

    /// <summary>Whether the experiments that the player meets are marked on the analytics events.</summary>
    public bool StainingEnabled { get; init; }

    public IABTestEventListener? EventListener { get; init; }

    /// <summary>Told when the values are there, and whether they came from the server.</summary>
    public Action<bool>? OnInitResult { get; init; }

    public string ToJson() => new JsonObject
    {
        ["productionId"] = ProductId,
        ["luid"] = Luid,
        ["defaultConfigFileName"] = DefaultConfigPath,
        ["isDebug"] = IsDebug,
        ["isShowLog"] = IsShowLog,
        ["isDyeing"] = StainingEnabled,
        ["abResultMode"] = new JsonObject { ["mode"] = ResultMode.Mode, ["waitTime"] = ResultMode.WaitTimeMS },
    }.ToJsonString();
}
