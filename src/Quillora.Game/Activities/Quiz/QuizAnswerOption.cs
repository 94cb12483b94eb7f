/*
 * Stacks three looks of one answer and turns a click into a verdict. NewGame sets the text, notes
 * whether this option is right and shows the normal look. A click hands the index to QuizMgr, then
 * shows and sounds the result; in the reward quiz it also celebrates a right answer and sends
 * RefreshQuizReward. The QuizAnswerOptionBan message switches clicks off and on.
 */
using Quillora.Game.Board.Props;
using Quillora.Game.Effects;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Activities.Quiz;

/// <summary>An answer button of either quiz. It hands in its answer, and then sounds and shows the verdict.</summary>
public sealed class QuizAnswerOption : UIButton
{
    const char NoBreakSpace = '\u00A0';
    const float ComboSoundDelay = 0.2f, PurseCoinScale = 0.5f;

    static readonly PfxType[] Combos = [PfxType.Combo1, PfxType.Combo2, PfxType.Combo3, PfxType.Combo4];

    readonly int _index;
    readonly List<Label> _texts = [];
    readonly Node _normal, _right, _wrong, _coinFlyBeginPos;
    bool _isClick, _isAnswer, _responseOperate = true;

    public QuizAnswerOption(int index) : base($"QuizAnswerOption{index + 1}")
    {
        // Index 0 gives the node name QuizAnswerOption1 and the letter A; index 3 gives
        // QuizAnswerOption4 and D.
        _index = index;
        this.Sized(860, 156).Holding(
            _normal = Look("Normal", Theme.Paper, Theme.Heading("Text", 54), Theme.Royal,
                Theme.Title("Letter", 50).Saying($"{(char)('A' + index)}")),
            _right = Look("Right", Theme.Go, Theme.Title("Text", 54), Color.White,
                Theme.Icon("Mark", "check", 56).Tinted(Theme.Go)),
            _wrong = Look("Wrong", Theme.Alert, Theme.Title("Text", 54), Color.White,
                Theme.Icon("Mark", "cross", 48).Tinted(Theme.Alert)),
            _coinFlyBeginPos = new Node("CoinFlyBeginPos").At(Anchor.Right, -90, 0));
    }

    public void NewGame(string answer, bool isAnswer)
    {
        (_isAnswer, _isClick) = (isAnswer, false);
        UpdateText(answer);
        UpdateState(QuizOptionType.Normal);
    }

    /// <summary>Some option has been chosen: the right one shows itself.</summary>
    public void OnSelectFinish()
    {
        if (_isAnswer)
            UpdateState(QuizOptionType.Right);
    }

    protected override void Enabled()
    {
        this.AddListener(OnClickOptionBtn);
        Messager.Add(MessageCmd.QuizAnswerOptionBan, CanResponseOperate);
    }

    protected override void Disabled()
    {
        this.RemoveAllListeners();
        Messager.Remove(MessageCmd.QuizAnswerOptionBan, CanResponseOperate);
    }

    Slab Look(string name, Color color, Label text, Color discColor, Node mark)
    {
        // Each look has its own label, so all three are collected here for UpdateText to keep in
        // step.
        _texts.Add(text.Stretched(new Insets(136, Slab.LipHeight, 80, 0)));
        var disc = new Box("Disc", discColor, Box.Round) { mark }.Sized(92).At(Anchor.Left, 76, Slab.LipHeight / 2);
        return new Slab(name, color) { disc, text }.Stretched();
    }

    void CanResponseOperate(bool flag) => _responseOperate = flag;

    /// <summary>
    /// No-break spaces leave the text no space at which it could wrap.
    /// </summary>
    void UpdateText(string answer) => _texts.ForEach(text => text.Text = answer.Replace(' ', NoBreakSpace));

    void UpdateState(QuizOptionType type) => (_normal.Active, _right.Active, _wrong.Active) =
        (type == QuizOptionType.Normal, type == QuizOptionType.Right, type == QuizOptionType.Wrong);

    void OnClickOptionBtn()
    {
        // In the classic quiz the first answer ends IsAsking, which stops the other options as
        // well. In the reward quiz IsAsking stays true, and the page's ban, sent in reply to
        // RefreshQuizReward, does that.
        if (!_responseOperate || _isClick || !QuizMgr.Inst.IsAsking)
            return;

        _isClick = true;
        bool isRewardQuiz = AbTestMgr.Inst.IsQuizReward;
        // Must come before the lines below: in the reward quiz this call updates the streak and
        // the purse, which CelebrateStreak and the page then read.
        bool right = isRewardQuiz ? QuizMgr.Inst.DoSelectQuizRewardFinish(_index) : QuizMgr.Inst.DoSelectFinish(_index);
        UpdateState(right ? QuizOptionType.Right : QuizOptionType.Wrong);
        SoundMgr.Inst.PlaySound(right ? AudioIndex.QuizRight : AudioIndex.QuizWrong);
        if (!isRewardQuiz)
            return;

        if (right)
            CelebrateStreak();
        Messager.Dispatch(MessageCmd.RefreshQuizReward, right);
    }

    void CelebrateStreak()
    {
        int streak = QuizDataMgr.Inst.ContinueCount;
        // Streaks of 1 to 3 play Combo, and from 4 on Combo4.
        SoundMgr.Inst.PlaySound(streak < Combos.Length ? AudioIndex.Combo : AudioIndex.Combo4, ComboSoundDelay);
        // A streak of 1 picks Combos[0]; 4 and 5 both pick Combos[3], as the clamp keeps the index
        // inside the array.
        PfxMgr.Inst.Show(Combos[Math.Clamp(streak, 1, Combos.Length) - 1], QuestionUI.PraisePosition);
        // StreakCoins is 2 for the first right answer in a row and 3 for each further one, so five
        // in a row make 14. The coins head for the position that RewardQuizPage publishes.
        PropsHandler.DoAddStackOfCoins(
            QuizDataMgr.Inst.StreakCoins, isAnim: true, _coinFlyBeginPos, uiLayer: UILayer.DialogHigh,
            targetTrans: UIMgr.Inst.QueryTransform(NamedPosition.CoinPackagePos), targetScale: PurseCoinScale,
            isFlyToCoinPos: false);
    }
}
