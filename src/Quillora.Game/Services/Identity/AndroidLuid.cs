namespace Quillora.Game.Services.Identity;

/// <summary>The calls of the device's identity library, which makes the id and keeps it the same between runs.</summary>
public sealed class AndroidLuid
{
    const string ClassName = "com.halcyra.engine.luid.LuidHelper", Receiver = "LuidCallbackListener";

    /// <summary>The library's first argument is the application it lives in; here its data folder stands for that.</summary>
    public void Init(bool isDebug, string uuid) => Bridge.Call(ClassName, "init", Runtime.DataFolder, isDebug, uuid);

    /// <summary>The callback replaces any earlier one, and hears every answer from now on.</summary>
    public void Generate(Action<string> callback)
    {
        Bridge.Listen(Receiver, (message, id) =>
        {
            if (message == "OnGenerate")
                callback(id);
        });
        Bridge.Call(ClassName, "generate", Receiver);
    }
}
