namespace Quillora.Game.Services.Privacy;

// TODO
public sealed class PrivacyPolicyUI : BaseUI;
