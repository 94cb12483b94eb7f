namespace Quillora.Game.Services.Support;

/// <summary>Shows a dot while customer support has a reply that the player has not read.</summary>
public sealed class SupportRedDot(Node redDot) : Component
{
    protected override void Enabled()
    {
        Messager.Add(MessageCmd.OnUnreadMessage, UpdateMessageRedStatus);
        UpdateMessageRedStatus(SupportMgr.Inst.HasUnreadMessage());
    }

    protected override void Disabled() => Messager.Remove(MessageCmd.OnUnreadMessage, UpdateMessageRedStatus);

    void UpdateMessageRedStatus(bool hasUnreadMessage) => redDot.Active = hasUnreadMessage;
}
