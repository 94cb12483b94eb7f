using System.Text.Json;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.Board.Dictionary;

/// <summary>Opens the dictionary, and fetches a level's definitions from the word service, once.</summary>
public static class GameDictionaryHandler
{
    const float TimeoutSeconds = 5;

    static GameDictionaryDataMgr Data => GameDictionaryDataMgr.Inst;

    /// <param name="word">The word to open on; empty for the last one found.</param>
    /// <param name="isCrossFinis">The level is over, so only the words that were found need defining.</param>
    public static void OpenDictionary(string word, bool isCrossFinis)
    {
        Data.CurWord = word;
        UIMgr.Inst.OpenPage(UIType.GameDictionary, ActiveBoard.Data ?? CrossDataMgr.Inst, isCrossFinis);
    }

    /// <param name="mode">Named by the caller, because a level is set up before its screen is the current one.</param>
    public static void SetCurLevel(Scr mode, string levelName) => Data.Of(mode).CurLevelName = levelName;

    /// <param name="callback">Told whether the definitions have come; at once if there is nothing to ask.</param>
    public static void RequestWordData(List<string> words, Action<bool> callback)
    {
        if (!Web.IsReachable)
            callback(false);
        else if (Data.Current.IsAnswered)
            callback(true);
        else
            PostWordData(words, callback);
    }

    static void PostWordData(List<string> words, Action<bool> callback)
    {
        var (asker, level) = (Data.Current, Data.Current.CurLevelName);
        string address = Settings.Current.Text("DictionaryHost").TrimEnd('/') + "/dict/v1/word";
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(new PostWordData(words), WordProtocol.Default.PostWordData);
        Data.UpdateRequestState(true);
        Web.Post(address, body, "application/json", TimeoutSeconds, reply =>
        {
            var result = Read(reply);
            bool succeeded = result is { Status.Code: 0 };
            if (succeeded)
                asker.SetWordData(level, result!.Data);
            Data.UpdateRequestState(false);
            callback(succeeded);
        });
    }

    static JsonResult<DictionaryWordData>? Read(WebReply reply)
    {
        try
        {
            return reply.Succeeded ? JsonSerializer.Deserialize(reply.Text, WordProtocol.Default.Reply) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
