/*
 * Drives the shared top bar from messages. A TopRefresh message carries a TopState, which
 * ContentsOf turns into the contents of four slots: left, second, third and right. UpdateToState
 * passes these to the slots, which call back ShowLeft, ShowSecond, ShowThird or the shop's Slide
 * with a flag for showing or hiding. The state is also remembered for the click handlers, which
 * choose their analytics sources by it. Other messages update the coins, the dictionary button and
 * the quiz title, or switch taps on and off.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Services.Experiments;
using Left = Quillora.Game.Modes.Main.Top.TopLeftState;
using Right = Quillora.Game.Modes.Main.Top.TopRightState;
using Second = Quillora.Game.Modes.Main.Top.TopSecondState;
using Third = Quillora.Game.Modes.Main.Top.TopThirdState;

namespace Quillora.Game.Modes.Main.Top;

/// <summary>The bar that the main pages share. Each fills its four slots by sending a <see cref="TopState"/>.</summary>
public sealed partial class TopPage : GamePage<TopUI>
{
    TopSlot<Left> _left = null!;
    TopSlot<Second> _second = null!;
    TopSlot<Third> _third = null!;
    TopSlot<Right> _right = null!;
    TopState _topState;
    /// <summary>
    /// Guards the back, shop and dictionary buttons, and is changed by TopClick messages and by
    /// reaching CrossFinish.
    /// </summary>
    bool _canClick = true;

    static int LevelIndex => CrossDataMgr.Inst.StageData.LevelIndex;

    protected override void Init()
    {
        CanBack = CanClickBack = CanPlaySound = false;
        (_left, _second) = (new(Node, ShowLeft), new(Node, ShowSecond));
        (_third, _right) = (new(Node, ShowThird), new(Node, Ui.Shop.Slide));
        Ui.Quiz.Text = LocaleMgr.Translate("43");
        Ui.ShopTitle.Text = LocaleMgr.Translate("65");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        Ui.Shop.UpdateCoin();
    }

    protected override void AddEvent()
    {
        Listen(MessageCmd.TopRefresh, UpdateToState);
        Listen(MessageCmd.AddCoin, Ui.Shop.AddCoin);
        Listen(MessageCmd.UpdateCoin, Ui.Shop.UpdateCoin);
        // The layer serves as a sort order, which OnClickShop compares with PlayOverlay2 to tell
        // whether the panel is lifted.
        Listen(MessageCmd.HighlightShopCoin, (highlight, layer) => Ui.Shop.Highlight(highlight, (int)layer));
        Listen(MessageCmd.TopClick, canClick => _canClick = canClick);
        Listen(MessageCmd.RefreshDictionary, shown => Ui.Dictionary.Active = shown);
        // The count is of finished levels, so with two finished the title is given 3.
        Listen(MessageCmd.UpdateQuizLevel,
            () => Ui.RewardQuiz.Text = LocaleMgr.Translate("175", QuizDataMgr.Inst.RewardLevelFinishCount + 1));
        Publish(NamedPosition.BibleIconPos, Ui.Bible.Icon);
        Publish(NamedPosition.ButterflyPos, Ui.Daily.ButterflyPos);
        Publish(NamedPosition.CoinFlyTransform, Ui.Shop.CoinFlyPos);
        Publish(NamedPosition.ChrysalisIconTransform, Ui.Chrysalis.Icon);
        WireButtons();
    }

    /// <summary>
    /// The conditions are read once per TopRefresh, so a change in the found words or the
    /// activities needs another message to alter the slots. The first level gets no dictionary even
    /// when words have been found. A state not listed gives each slot its enum's zero value, which
    /// on the left is None.
    /// </summary>
    static (Left, Second, Third, Right) ContentsOf(TopState state) => state switch
    {
        TopState.Home => (Left.Settings, Second.Album, Third.PortFolio, Right.Shop),
        TopState.Cross => (
            Left.Back, DictionaryIf(LevelIndex != 0 && CrossDataMgr.Inst.GetFinishWord().Count > 0),
            CounterOr(Third.Level), Right.Shop),
        TopState.Daily => (Left.Back, DictionaryIf(DailyDataMgr.Inst.GetFinishWord().Count > 0), Third.Daily, Right.Shop),
        TopState.CrossFinish => (Left.Settings, Second.Dictionary, Third.None, Right.Shop),
        TopState.Shop => (Left.Back, Second.None, Third.EnterShop, Right.EnterShop),
        TopState.OnlyBack => (Left.Back, Second.None, Third.None, Right.None),
        TopState.OnlyShop => (Left.None, Second.None, Third.None, Right.Shop),
        TopState.Quiz => (Left.Back, Second.None, Third.Quiz, Right.Shop),
        TopState.DailyFinish => (Left.Back, Second.None, Third.DailyFinish, Right.Shop),
        TopState.CrossWaitFinish => (Left.None, Second.None, CounterOr(Third.None), Right.Shop),
        _ => default,
    };

    static Second DictionaryIf(bool hasWords) => hasWords ? Second.Dictionary : Second.None;

    /// <summary>
    /// The slot holds one counter, so the chrysalis wins when both activities cover the level.
    /// </summary>
    static Third CounterOr(Third plain) =>
        ButterflyDataMgr.Inst.IsActivityLevel ? Third.Chrysalis : BibleCollectDataMgr.Inst.IsActivityLevel ? Third.Bible : plain;

    /// <summary>
    /// Transparency alone would not stop the button from taking taps, so the pointer is switched
    /// off with it.
    /// </summary>
    static void Fade(Node button, bool isIn)
    {
        button.FadeTo(isIn ? 1 : 0, TopUI.AnimTime);
        button.IgnoresPointer = !isIn;
    }

    static void Zoom(Node title, bool isIn) => title.ScaleTo(isIn ? 1 : 0, TopUI.AnimTime);

    void UpdateToState(TopState state)
    {
        _topState = state;
        // Reaching the finish page turns taps back on. Other states leave the flag alone, so a
        // TopClick of false outlasts a change from Cross to CrossWaitFinish.
        _canClick |= state == TopState.CrossFinish;
        var (left, second, third, right) = ContentsOf(state);
        _left.SwitchTo(left);
        _second.SwitchTo(second);
        _third.SwitchTo(third);
        _right.SwitchTo(right);

        // The daily finish page may call for its first star before the slot has switched.
        if (state == TopState.DailyFinish)
            Ui.Daily.AddEvent();
    }

    void ShowLeft(Left content, bool isIn)
    {
        if (content == Left.None)
            return;
        var button = content == Left.Back ? Ui.Back : Ui.Settings;
        button.MoveXTo(isIn ? 0 : TopUI.LeftHideOffset, TopUI.AnimTime);
        button.FadeTo(isIn ? 1 : 0, TopUI.AnimTime);
    }

    void ShowSecond(Second content, bool isIn)
    {
        if (content != Second.None)
            Fade(content == Second.Album ? Ui.Album : Ui.Dictionary, isIn);
    }

    void ShowThird(Third content, bool isIn)
    {
        switch (content)
        {
            case Third.Level:
                // The text is set only on the way in: when the label leaves, LevelIndex may have
                // moved on, and the old number should stay while it shrinks. Index 0 shows as
                // level 1.
                if (isIn)
                    Ui.Level.Text = LocaleMgr.Translate("1", LevelIndex + 1);
                Zoom(Ui.Level, isIn);
                break;
            case Third.Quiz:
                Zoom(AbTestMgr.Inst.IsQuizReward ? Ui.RewardQuiz : Ui.Quiz, isIn);
                break;
            case Third.EnterShop:
                Zoom(Ui.ShopTitle, isIn);
                break;
            case Third.PortFolio:
                // Set before the fade, so that a locked portfolio stays hidden whatever its alpha.
                Ui.PortFolio.Active = CommonDataMgr.Inst.UnlockPortFolio;
                Fade(Ui.PortFolio, isIn);
                break;
            // The when clause covers both values, so hiding either falls to the next case. From
            // Daily to DailyFinish, Exit(false) must run before Enter(true), because it decides
            // whether there are stars to enlarge.
            case Third.Daily or Third.DailyFinish when isIn:
                Ui.Daily.Enter(isFinish: content == Third.DailyFinish);
                break;
            case Third.Daily or Third.DailyFinish:
                Ui.Daily.Exit(isFinish: content == Third.DailyFinish);
                break;
            case Third.Chrysalis or Third.Bible:
                TopCounter counter = content == Third.Bible ? Ui.Bible : Ui.Chrysalis;
                if (isIn)
                    counter.Enter();
                else
                    counter.Exit();
                break;
        }
    }
}
