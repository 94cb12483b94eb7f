namespace Quillora.Game.Services.Experiments;

/// <summary>Takes what the experiment library wants reported.</summary>
public interface IABTestEventListener
{
    void SendEvent(string name, Dictionary<string, object?> parameters);

    void SetUserProperty(string key, string value);

    void SetEventProperty(string key, string value);
}
