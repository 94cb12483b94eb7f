namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>The yes-or-no questions of one kind that the library has yet to answer, numbered from 1.</summary>
public sealed class ReadinessRequests
{
    readonly Dictionary<int, Action<bool>> _waiting = [];
    int _lastId;

    public int Add(Action<bool> callback)
    {
        _waiting[++_lastId] = callback;
        return _lastId;
    }

    /// <summary>Takes an answer such as "true 1". One that is malformed, or for no waiting question, is dropped.</summary>
    public void Answer(string text)
    {
        if (text.Split(' ') is [var word, var number] && bool.TryParse(word, out bool answer)
            && int.TryParse(number, out int id) && _waiting.Remove(id, out var callback))
        {
            callback(answer);
        }
    }
}
