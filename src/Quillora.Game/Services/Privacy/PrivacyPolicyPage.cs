namespace Quillora.Game.Services.Privacy;

// TODO
public sealed class PrivacyPolicyPage : GamePage<PrivacyPolicyUI>;
