/*
 * Draws one cell and plays its changes. SetInfo binds the view to a BoxData and hides the letter;
 * after that the data may run ahead, and UpdateState or DelayUpdateState makes the view catch up.
 * Whether _find is active is the record that the letter is shown. Enter and exit tweens move
 * _inner, while the clips move the face inside it, so the two do not compete for one node. A tap
 * on the chest can lead to OpenChest, and a tap on the cell asks the page for the dictionary.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Views;

/// <summary>A cell of the grid. It follows its data only when told to, so a reveal can wait for its animation.</summary>
public sealed partial class BoxView : Button
{
    const string Success = "WordAnswerSuccess", Gift = "GiftLetterAppear";
    const string RepeatAcross = "WordAnswerRepeat1", RepeatDown = "WordAnswerRepeat2";
    const float NormalSize = 200, FaceSize = 186, Radius = 28, ChestOpenTime = 0.3f;

    readonly Label _letterText = Theme.Title("Letter", 132);
    readonly Box _find = new Box("Find", Theme.Royal, Radius).Outlined(Color.White.WithAlpha(0.5f), 5).Sized(FaceSize);
    readonly Node _inner = new("Anim");
    readonly ChestView _chest = new();
    readonly ClipPlayer _anim;
    Routine? _updateCoroutine;
    /// <summary>
    /// What the chest should be, not what is on screen: ShowChest copies it to the node, and an
    /// animated reveal reads it to choose the Gift clip and then clears it.
    /// </summary>
    bool _isChest;

    public BoxView() : base(nameof(BoxView))
    {
        var shadow = Theme.SoftShadow with { Drop = 6, Blur = 5 };
        var empty = new Box("Empty", Theme.Paper.WithAlpha(0.95f), Radius).Outlined(Theme.PaperEdge, 4).Shadowed(shadow)
            .Sized(FaceSize);
        var flash = new Box("Flash", Color.White, Radius).Sized(FaceSize).Faded(0);
        var face = new Node("Face") { empty, _find.Holding(flash, _letterText) };
        this.Sized(NormalSize).Add(_inner.Holding(face, _bonus, _chest));

        _anim = Attach(new ClipPlayer(
            Pose(Success, 0.35f, scale: [(0, 0.9f), (0.12f, 1.16f, Ease.OutQuad), (0.35f, 1)], light: 0.55f),
            Pose(Gift, 0.5f, scale: [(0, 0.5f), (0.22f, 1.28f, Ease.OutQuad), (0.5f, 1)], light: 0.9f),
            Pose(RepeatAcross, 0.5f, scale: [(0, 1)], light: 0.45f).X(face, Shake()),
            Pose(RepeatDown, 0.5f, scale: [(0, 1)], light: 0.45f).Y(face, Shake())));
        this.AddListener(OnClickBox, vibration: false);
        _chest.AddListener(() => _chest.Offer(OpenChest), beforeCheck: () => !BoxData.IsFind);

        // Every clip sets all that any of them moves, since one may cut another short.
        Clip Pose(string name, float length, Key[] scale, float light) =>
            new Clip(name, length).X(face, (0, 0)).Y(face, (0, 0)).Scale(face, scale).Alpha(flash, (0, light), (length, 0));

        // The swings shrink from 18 units to 5, and the last key is back at 0 at 0.5 s, the length
        // of both repeat clips.
        static Key[] Shake() => [(0, 0), (0.08f, -18), (0.2f, 16), (0.31f, -10), (0.41f, 5), (0.5f, 0)];
    }

    /// <summary>
    /// Null until SetInfo has run, so the view must be bound before anything reads its data.
    /// </summary>
    public BoxData BoxData { get; private set; } = null!;

    /// <summary>The length of its side on the canvas.</summary>
    public float CellSize { get; private set; }

    /// <summary>
    /// The parts are laid out for a side of 200, so a cell of size 100 is drawn at 0.5.
    /// </summary>
    public float CellScale => CellSize / NormalSize;

    /// <param name="y">Counted downward.</param>
    public void SetInfo(float x, float y, float size, BoxData boxData, Color color)
    {
        (BoxData, CellSize) = (boxData, size);
        this.At(x, -y).Scaled(CellScale);
        // Switching _find off makes IsVisible false again; without that, a view bound to a new
        // cell could not be revealed.
        _find.Tinted(color.Lighter(0.08f)).FadingTo(color.Darker(0.08f)).Inactive();
        InitItems();
        SetChest(!boxData.IsFind && boxData == ActiveBoard.Data?.ChestBoxData);
        ShowChest();
    }

    /// <summary>Whether it looks revealed.</summary>
    public bool IsVisible() => _find.Active;

    /// <summary>Takes effect with the next <see cref="UpdateState"/>.</summary>
    public void SetChest(bool isChest) => _isChest = isChest;

    /// <summary>Catches up with the cell. The reveal is played only once.</summary>
    public void UpdateState(bool isAnim)
    {
        // Of two updates for one cell, such as a direct call and a pending timer, the later one
        // stops here and does not fly the item again.
        if (IsVisible())
            return;
        if (BoxData.IsFind)
            UpdateFind(isAnim);
        // Comes after UpdateFind, because an animated reveal clears _isChest; in the other order
        // the chest would stay over the letter.
        ShowChest();
    }

    /// <summary>Replaces any update that is still pending.</summary>
    public void DelayUpdateState(float delay, bool isAnim)
    {
        _updateCoroutine?.Stop();
        _updateCoroutine = After(delay, () => UpdateState(isAnim));
    }

    public void RepeatAnim(bool vertical) => _anim.Play(vertical ? RepeatDown : RepeatAcross);

    public void EnterAnim()
    {
        // An exit tween still running would go on moving and fading _inner after the reset below.
        _inner.KillTweens();
        _inner.At(0, 0).Faded(1).Scaled(0)
            .ScaleTo(1, PlayDefine.BoxEnterTime).Delay(BoxData.AnimInIndex * PlayDefine.BoxEnterIntervalTime);
    }

    public void ExitAnim()
    {
        float delay = BoxData.AnimOutIndex * PlayDefine.BoxExitIntervalTime;
        _inner.At(0, 0).MoveYTo(-3 * CellSize, PlayDefine.BoxExitTime).Delay(delay);
        _inner.FadeTo(0, PlayDefine.BoxExitTime).Delay(delay);
    }

    public void BeginAni() => _chest.Wave();

    public void StopAni() => _chest.Rest();

    protected override void Enabled() => Messager.Add(MessageCmd.HighlightBoxViewItem, HighlightItem);

    protected override void Disabled() => Messager.Remove(MessageCmd.HighlightBoxViewItem, HighlightItem);

    void UpdateFind(bool isAnim)
    {
        // Read only now, because an extra word may have replaced the answer since the grid was laid out.
        (_letterText.Text, _find.Active, _bonus.Active) = (BoxData.Letter.ToString(), true, false);
        if (!isAnim)
            return;
        _anim.Play(_isChest ? Gift : Success);
        _isChest = false;
        FlyItem();
        SoundMgr.Inst.PlaySound(AudioIndex.PlaceLetter);
        Messager.Dispatch(MessageCmd.FinishButterFly, BoxData);
    }

    void ShowChest()
    {
        _chest.Active = _isChest;
        // This can only hide the coin: a chest covers it, and taking the chest away does not bring
        // it back.
        _bonus.Active &= !_isChest;
        BeginAni();
    }

    void OpenChest()
    {
        // UpdateState reads IsFind when the delay is over, so the board has to be told before
        // then.
        ActiveBoard.Mgr?.DoUpdateChestBox(BoxData);
        _chest.Open();
        DelayUpdateState(ChestOpenTime, isAnim: true);
    }

    void OnClickBox()
    {
        // With no found word there is nothing to look up, so the tap gives neither vibration nor
        // message.
        if (BoxData.FindWord.Length == 0)
            return;
        CommonHandler.Vibration(AmplitudeType.Medium);
        Messager.Dispatch(MessageCmd.ClickBoxView, BoxData);
    }
}
