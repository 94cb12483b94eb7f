namespace Quillora.Game.Services.Support;

/// <summary>A red dot that shows while support has a message that the player has not read.</summary>
public sealed class SupportRedDot : Node
{
    readonly Node _redDot;

    public SupportRedDot() : base("RedDot") => _redDot = Add(Theme.RedDot("Dot", 34));

    protected override void Enabled()
    {
        Messager.Add(MessageCmd.OnUnreadMessage, UpdateMessageRedStatus);
        UpdateMessageRedStatus(SupportMgr.Inst.HasUnreadMessage());
    }

    protected override void Disabled() => Messager.Remove(MessageCmd.OnUnreadMessage, UpdateMessageRedStatus);

    void UpdateMessageRedStatus(bool hasUnreadMessage) => _redDot.Active = hasUnreadMessage;
}
