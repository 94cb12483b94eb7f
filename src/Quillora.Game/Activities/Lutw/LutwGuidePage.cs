namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwGuidePage : GamePage<LutwGuideUI>;
