/*
 * Runs a page manager over four dialog types that share one recording page, and checks opening,
 * queueing, closing, stacking and input locks. ProbePage writes its life cycle into Calls, while
 * Open lists the types the manager holds open. Do lets half a second pass after each step so that
 * transitions can end; tests that act in the middle of one call the manager directly.
 */
namespace Quillora.Tests.Game.UI;

public sealed class PageManagerTests : StoreRun
{
    const UIType A = UIType.Settings, B = UIType.QuitGame, C = UIType.Shop, Doomed = UIType.Hatch;

    /// <summary>
    /// The manager makes the pages itself from their type, so they report through a static list. It
    /// outlives a test, hence the Clear in the constructor.
    /// </summary>
    static readonly List<string> Calls = [];

    readonly Manager _pages;

    public PageManagerTests()
    {
        Calls.Clear();
        UIMgr.Create(Stage.Root);
        ResMgr.AddTemplate(nameof(ProbeUI), () => new ProbeUI());
        _pages = Stage.Root.Attach(new Manager());
        foreach (var type in (UIType[])[A, B, C, Doomed])
            _pages.AddInfo(new UIInfo(type, UILayer.Dialog, typeof(ProbePage), typeof(ProbeUI)));
    }

    IEnumerable<UIType> Open => _pages.OpenPages.Select(page => page.UiType);

    void Do(params Action[] steps)
    {
        foreach (var step in steps)
        {
            step();
            Pass(0.5f);
        }
    }

    /// <summary>
    /// A is already open, so queueing it again is ignored and "dropped" does not turn up in Calls.
    /// B opens before A is cleared, and C is the one page still waiting.
    /// </summary>
    [Fact]
    public void Queued_pages_open_in_turn_and_wait_for_one_that_was_opened_directly()
    {
        Do(() => _pages.OpenPage(A, "direct"), () => _pages.QueuePage(A, "dropped"));
        Do(() => _pages.QueuePage(B, 0), () => _pages.QueuePage(C));
        Assert.Equal([A], Open);

        Do(() => _pages.ClosePage(A));

        Assert.Equal([B], Open);
        Assert.Equal(["Settings opens direct", "QuitGame opens 0", "Settings clears"], Calls);
        Assert.Equal(1, _pages.GetPageQueueCount());
    }

    [Fact]
    public void A_waiting_close_ends_only_the_opening_that_asked_for_it()
    {
        _pages.QueuePage(A, "first");
        _pages.QueuePage(A, "second");
        // Asked for during the entrance, this close has to wait. If it were not tied to the first
        // opening, it would end the second one too.
        _pages.GetPage<ProbePage>(A)!.SafeCloseUI();
        Assert.Equal(["Settings opens first"], Calls);

        Pass(2);

        Assert.Equal([A], Open);
        Assert.Equal(["Settings opens first", "Settings opens second"], Calls);
    }

    [Fact]
    public void A_page_closed_beneath_another_leaves_the_stack_and_its_order()
    {
        Do(() => _pages.OpenPage(A), () => _pages.OpenPage(B), () => _pages.OpenPage(C), () => _pages.ClosePage(B));
        Assert.Equal([5500, 5505], _pages.OpenPages.Select(page => page.Node.Order));
        // B lay beneath C, so closing it uncovers nothing, and A must not hear OnReveal until C
        // goes.
        Assert.DoesNotContain(Calls, call => call.EndsWith("revealed", StringComparison.Ordinal));

        Do(_pages.OnBack);
        Assert.Contains("Settings is revealed", Calls);
        Assert.True(CommonDataMgr.Inst.IsAllScreenDialog);
        Do(_pages.OnBack);
        Assert.Empty(Open);
    }

    [Theory]
    [InlineData(A)]
    [InlineData(Doomed)]
    public void Closing_during_the_entrance_or_inside_Prepare_leaves_no_lock_and_no_page(UIType type)
    {
        _pages.OpenPage(type);
        Frames(2);
        Assert.False(Pointer.Enabled);
        // The argument "close" makes Prepare close the page while it is still opening. B can open
        // afterwards only if neither close left the queue blocked.
        Do(() => _pages.ClosePage(type), () => _pages.QueuePage(type, "close"), () => _pages.QueuePage(B));

        Assert.True(Pointer.Enabled);
        Assert.Equal([B], Open);
    }

    [Fact]
    public void Only_a_tap_on_the_backdrop_itself_closes_a_dialog()
    {
        Do(() => _pages.OpenPage(A));
        var window = _pages.GetPage<ProbePage>(A)!.Ui.Window;

        Do(() => Tap(window));
        Assert.Equal([A], Open);
        Do(() => Tap(Stage.Root.Add(new Node().At(0, 800))));
        Assert.Empty(Open);
    }

    [Fact]
    public void A_double_tap_acts_once_and_a_click_under_another_lock_not_at_all()
    {
        int actions = 0;
        var button = Stage.Root.Add(new UIButton("Button").Sized(200));
        button.AddListener(() => actions++);

        Tap(button);
        Do(() => Tap(button));
        // The foreign lock follows this tap with no time between, so the action must be dropped
        // and the count stays at 1.
        Tap(button);
        Do(() => UIMgr.Inst.SetInputActive(false), () => UIMgr.Inst.SetInputActive(true));

        Assert.Equal((1, true), (actions, Pointer.Enabled));
    }

    sealed class Manager : AbstractUIManager
    {
        public override void SetInputActive(bool flag) => UIMgr.Inst.SetInputActive(flag);

        /// <summary>
        /// The path is the bare name, which matches the template registered in the constructor.
        /// </summary>
        protected override string GetAssetPath(string assetName) => assetName;
    }

    sealed class ProbeUI : BaseUI
    {
        public readonly DialogWindow Window;

        public ProbeUI() => Window = Content.Add(new DialogWindow("Window", 600, out _));
    }

    sealed class ProbePage : GamePage<ProbeUI>
    {
        public override void OnReveal() => Calls.Add($"{UiType} is revealed");

        protected override void Init() => IsDestroy = UiType == Doomed;

        protected override void Prepare(object?[]? args)
        {
            base.Prepare(args);
            Calls.Add($"{UiType} opens {args?.FirstOrDefault()}");
            if (args is ["close"])
                CloseUI();
        }

        protected override void Clear() => Calls.Add($"{UiType} clears");
    }
}
