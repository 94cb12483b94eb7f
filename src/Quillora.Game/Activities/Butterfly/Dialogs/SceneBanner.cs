namespace Quillora.Game.Activities.Butterfly.Dialogs;

/// <summary>A glimpse of a scene: shaded while it is locked, and marked while it is the one on screen.</summary>
public sealed class SceneBanner : UIButton
{
    readonly Node _lock, _select;

    public SceneBanner(string name, int sceneIndex) : base(name)
    {
        SceneIndex = sceneIndex;
        Size = Add(new Picture("Picture", ButterflyArt.Banner(sceneIndex))).Size;
        _lock = Add(new Box("Black", Theme.Ink.WithAlpha(0.62f), Theme.CardRadius)
            .Holding(Theme.Icon("Lock", "lock", 128)).Stretched());
        _select = Add(new Box("Select", Color.Clear, Theme.CardRadius + 10)
            .Holding(new CheckMark("Mark", 88).At(Anchor.BottomRight, -68, 68))
            .Outlined(Theme.Go, 12).Stretched(-10));
    }

    public int SceneIndex { get; }

    public bool IsLocked => ButterflyDataMgr.Inst.SceneIndex < SceneIndex;

    /// <param name="openIndex">The scene on screen.</param>
    public void Prepare(int openIndex) => (_select.Active, _lock.Active) = (openIndex == SceneIndex, IsLocked);
}
