using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Main.Home;

/// <summary>The player's picture, or a blank one until they choose. It is the home page's, in line with the top bar.</summary>
public sealed class HomeAvatar : Node
{
    readonly Picture _icon;
    readonly Node _redDot;

    public HomeAvatar() : base("PosWrapper") => this.At(Anchor.TopLeft, 0, TopUI.LineY).Holding(
        Chosen = Theme.Medallion("Avatar", _icon = new Picture("AvatarIcon").Sized(92).Clipped(46), Theme.ControlSize).At(36, 0),
        Default = new UIButton("DefaultAvatar")
        {
            Theme.GlassPanel("Disc").Stretched(),
            Theme.Icon("Icon", ResMgr.Sprite("Atlas/Home", "avatar"), 62),
            (_redDot = Theme.RedDot(size: 34).At(38, 38)),
        }.Sized(Theme.ControlSize).At(36, 0));

    public UIButton Chosen { get; }

    public UIButton Default { get; }

    /// <param name="isClaim">Whether the player settled on this picture.</param>
    public void RefreshPlayerInfoIcon(int index, bool isClaim)
    {
        _redDot.Active = !CommonDataMgr.Inst.HasShowPlayerInfoDlg;
        if (!isClaim)
            return;
        (Default.Active, Chosen.Active) = (index == 0, index != 0);
        _icon.Sprite = CommonHandler.GetAvatarsSprite(index);
    }

    /// <summary>Fades in step with the top bar's buttons.</summary>
    public void AvatarInAni(bool isIn)
    {
        this.KillTweens();
        if (isIn)
            Alpha = 0;
        this.FadeTo(isIn ? 1 : 0, TopUI.AnimTime).Delay(TopUI.AnimTime).OnStart(() => IgnoresPointer = !isIn);
    }
}
