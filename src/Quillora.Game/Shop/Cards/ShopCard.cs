namespace Quillora.Game.Shop.Cards;

/// <summary>An entry of the shop's list, with one button. It keeps its place while its body slides in and out.</summary>
public abstract class ShopCard : RecyclableItem
{
    protected const float CardWidth = 960;

    const string Show = "ShopItemShow", Hide = "ShopItemHide";
    const float Slide = 420;

    readonly ClipPlayer _anim;

    protected ShopCard(string name, float height, PillButton button) : base(name)
    {
        Body = this.Sized(CardWidth, height).Add(new Node("Body").Stretched());
        Button = Body.Add(button);
        _anim = Attach(new ClipPlayer(
            new Clip(Show, 0.3f).X(Body, (0, Slide), (0.3f, 0, Ease.OutBack)).Alpha(Body, (0, 0), (0.15f, 1)),
            new Clip(Hide, 0.2f).X(Body, (0, 0), (0.2f, Slide, Ease.InQuad)).Alpha(Body, (0, 1), (0.2f, 0))));
    }

    public PillButton Button { get; }

    protected Node Body { get; }

    public abstract void OnClickBtn();

    public virtual void EnterAnim() => _anim.Play(Show);

    public virtual void ExitAnim() => _anim.Play(Hide);
}
