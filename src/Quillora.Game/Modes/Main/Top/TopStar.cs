/*
 * Keeps two looks of a star in one node and switches them by their active flags. SetEarned leaves
 * exactly one active; a hide call after it can turn that one off too, which leaves the place
 * blank.
 */
namespace Quillora.Game.Modes.Main.Top;

/// <summary>One star of the daily bar: empty, earned, or neither.</summary>
sealed class TopStar : Node
{
    const float Side = 74;

    readonly Node _finish, _unFinish;

    public TopStar() : base("Star")
    {
        var (glow, star) = (Theme.Glow("Glow", 170), Theme.Icon("Icon", "star", Side));
        // The icon starts at 1.6 times its size and settles to 1 by 0.3 s, while the glow fades
        // from 1 to 0.4 over the full 0.5 s.
        var pop = new Clip("Pop", 0.5f).Scale(star, (0, 1.6f), (0.3f, 1, Ease.OutBack)).Alpha(glow, (0, 1), (0.5f, 0.4f));
        _unFinish = Add(Theme.Icon("UnFinish", ResMgr.Sprite("Atlas/Top", "star_empty"), Side));
        _finish = Add(new Node("Finish") { glow, star }.With(new ClipPlayer(pop) { Opening = pop.Name }).Inactive());
    }

    public void SetEarned(bool earned) => (_finish.Active, _unFinish.Active) = (earned, !earned);

    public void HideEarned() => _finish.Active = false;

    public void HideEmpty() => _unFinish.Active = false;
}
