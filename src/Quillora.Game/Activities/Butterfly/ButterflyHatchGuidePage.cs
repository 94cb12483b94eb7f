namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflyHatchGuidePage : GamePage<ButterflyHatchGuideUI>;
