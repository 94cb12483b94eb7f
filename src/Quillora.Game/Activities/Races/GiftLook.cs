namespace Quillora.Game.Activities.Races;

/// <summary>The parts of a gift box, and the colour shift of them all.</summary>
public sealed record GiftLook(Sprite Body, Sprite Lid, Sprite BoxShadow, Sprite LidShadow, Tone Tone = default);
