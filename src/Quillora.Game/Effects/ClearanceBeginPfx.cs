namespace Quillora.Game.Effects;

/// <summary>A copy of the picture in <see cref="PfxInfo.Arg1"/>, which dissolves into light on its way to a cell.</summary>
public sealed class ClearanceBeginPfx : PfxBehaviour
{
    readonly Picture _image = new("Image");
    readonly Node _effect = new("Effect") { Sparks.Trail(Sparks.Golden).Named("Trail"), Theme.Glow("Glow", 220) };

    public ClearanceBeginPfx() : base(new() { Duration = 0.8f, EaseY = Ease.InQuad }) => this.Holding(_effect, _image);

    public override void OnEnter(PfxInfo info)
    {
        // A reused instance still has its light on from the last show, and it must be dark while
        // the copy rests.
        _effect.Active = false;
        if (info.Arg1 is Picture source)
        {
            (_image.Sprite, _image.Mode) = (source.Sprite, source.Mode);
            (_image.Rotation, _image.Size) = (source.Rotation, source.Extent);
        }
        // The manager also waits StayTime after OnEnter before it moves the effect, so light and
        // sound begin with the flight, and the fade ends with it.
        new Sequence(this)
            .Wait(info.StayTime)
            .Call(() =>
            {
                _effect.Active = true;
                SoundMgr.Inst.PlaySound(AudioIndex.ButterflyLight);
            })
            .Append(this.FadeTo(0, info.Duration, Ease.InQuart))
            .Join(_image.ScaleTo(0, info.Duration, Ease.InQuad));
    }
}
