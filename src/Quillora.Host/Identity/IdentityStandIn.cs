/*
 * Answers "generate" by a message to the receiver named in the first argument, not by a return
 * value. The id is the kept one, so repeated requests agree.
 */
namespace Quillora.Host.Identity;

public sealed class IdentityStandIn : INativeLibrary
{
    readonly KeptId _luid = new("StandIn.Luid");

    public static void Install() => Bridge.Register("com.halcyra.engine.luid.LuidHelper", new IdentityStandIn());

    public object? Call(string method, object?[] args)
    {
        if (method == "generate")
            Bridge.Send((string)args[0]!, "OnGenerate", _luid.Value);
        else if (method != "init")
            throw new MissingMethodException(nameof(IdentityStandIn), method);
        return null;
    }
}
