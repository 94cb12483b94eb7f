/*
 * Builds a dove from three sprites and animates it with looping clips, all made by one local
 * function. The parts share a pivot at the shoulder, so changing a wing's height alone looks like
 * a beat. The owner names the opening flight and can switch it later through Anim.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>A dove with an olive leaf, facing right, that beats its wings in one of three ways.</summary>
public sealed class Dove : Node
{
    public const string Hovering = "DoveWavingInTrack", Racing = "DoveFlyingForward", Homing = "DoveFlyingToTheArk";
    /// <summary>
    /// The width that stands for a scale of 1: a dove 120 wide is scaled by 120 / 240 = 0.5.
    /// </summary>
    const float DrawnWidth = 240;

    static readonly Vector2 Shoulder = new(0.52f, 0.39f);

    public Dove(string name, float width, string flight = Hovering) : base(name)
    {
        static Picture Part(string sprite) => new Picture(sprite, RaceArt.Dove(sprite)).Pivoted(Shoulder);

        Picture farWing = Part("dove_far_wing"), wing = Part("dove_wing");
        var bird = Add(new Node("Bird") { farWing, Part("dove_body"), wing }.Scaled(width / DrawnWidth));

        // The wing reaches its lowest scale at half the period: 0.45 folds it to under half its
        // height, while -0.6 flips it below the shoulder. The far wing stops 0.1 higher, and the
        // bird bobs by a 24th of its width.
        Clip Beat(string state, float period, float lowest, float tilt) => new Clip(state, period, loops: true)
            .ScaleY(wing, (0, 1), (period / 2, lowest), (period, 1))
            .ScaleY(farWing, (0, 1), (period / 2, lowest + 0.1f), (period, 1))
            .Y(bird, (0, 0), (period / 2, width / 24), (period, 0))
            .Rotation(bird, (0, tilt));
        Anim = Attach(new ClipPlayer(
            Beat(Hovering, 1.1f, 0.45f, 0), Beat(Racing, 0.32f, -0.6f, -10), Beat(Homing, 0.8f, 0.3f, -6))
        {
            Opening = flight,
        });
    }

    public ClipPlayer Anim { get; }
}
