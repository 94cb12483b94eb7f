namespace Quillora.Game.Effects;

/// <summary>The album picture in <see cref="PfxInfo.Arg1"/>, on its way to the album button.</summary>
public sealed class ImagePfx : PfxBehaviour
{
    readonly Picture _image = new Picture("Image").Stretched(10).Clipped(18);

    public ImagePfx() : base(new() { Duration = 0.8f, TargetScale = 0.16f, EaseX = Ease.OutQuad, EaseY = Ease.InBack }) =>
        this.Holding(Sparks.Trail(Sparks.Golden).Named("Trail"), new Box("Frame", Theme.Gold, 26) { _image }.Sized(320, 420));

    public override void OnEnter(PfxInfo info) => _image.Sprite = info.Arg1 as Sprite;
}
