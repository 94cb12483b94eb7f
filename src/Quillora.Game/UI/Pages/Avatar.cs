namespace Quillora.Game.UI.Pages;

/// <summary>One of the pictures that the player can choose, with a ring and a tick when it is the chosen one.</summary>
public sealed class Avatar : UIButton
{
    public const float Side = 164;

    readonly Node _imgSelected;

    /// <param name="index">From 1.</param>
    public Avatar(int index) : base("Avatar")
    {
        (AvatarIndex, Size) = (index, new Vector2(Side));
        Add(Theme.Icon("Picture", CommonHandler.GetAvatarsSprite(index), Side - 16));
        _imgSelected = Add(new Box("Selected", Color.Clear, Box.Round)
        {
            new CheckMark("Tick", 58).At(58, -58),
        }.Outlined(Theme.Go, 9).Stretched(-3));
    }

    public int AvatarIndex { get; }

    public void ShowChoice(int chosen) => _imgSelected.Active = chosen == AvatarIndex;
}
